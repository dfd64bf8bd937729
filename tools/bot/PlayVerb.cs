namespace Brimlet.Tools;

public sealed class PlayVerb : IVerb
{
    public string Usage => "play [--levels N] [--seed S] [--ads]";

    public string Summary => "A bot plays from a fresh install through real presses. An exception, a logged error or a stall is an error.";

    public bool Run(Arguments arguments)
    {
        var (levels, seed) = (arguments.Number("levels", 12), arguments.Number("seed", 1));
        var setup = new GameSetup { Seed = seed };
        using var game = Driver.Start(arguments.Flag("ads") ? setup.WithInterstitials() : setup);
        var bot = new Bot(game, seed);
        var (played, errors) = (0, 0);

        void Report(string problem)
        {
            errors++;
            Console.Error.WriteLine($"level {played + 1}: {problem}");
        }

        game.World.Log.Written += entry =>
        {
            if (entry.Kind == LogKind.Error)
            {
                Report(entry.Message);
            }
        };

        try
        {
            for (; played < levels; played++)
            {
                bot.WinNextLevel();
            }
        }
        catch (DriverException failure)
        {
            Report(failure.Message);
        }

        Console.Error.WriteLine($"{bot.Presses} presses in {Time.RealNow / 60:0} minutes of play");
        Console.WriteLine($"played {played} levels, {errors} errors");
        return errors == 0;
    }
}
