/*
 * Runs a Bot through a number of levels and reports on it. One seed feeds both the game and the
 * bot. The details go to the error stream and the closing tally to standard output, and the result
 * is true only if no DriverException ended the run.
 */
namespace Brimlet.Tools;

public sealed class PlayVerb : IVerb
{
    public string Usage => "play [--levels N] [--seed S] [--ads]";

    public string Summary => "A bot plays from a fresh install through real presses, and stops at an exception or a stall.";

    public bool Run(Arguments arguments)
    {
        var (levels, seed) = (arguments.Number("levels", 12), arguments.Number("seed", 1));
        var setup = new GameSetup { Seed = seed };
        using var game = Driver.Start(arguments.Flag("ads") ? setup.WithInterstitials() : setup);
        var bot = new Bot(game, seed);
        // Declared outside the try, as the handler and the tally need it. A failed level is not
        // added: after 3 wins, a stall is reported as level 4.
        var (played, errors) = (0, 0);
        try
        {
            for (; played < levels; played++)
            {
                bot.WinNextLevel();
            }
        }
        catch (DriverException failure)
        {
            errors++;
            Console.Error.WriteLine($"level {played + 1}: {failure.Message}");
        }

        // The game writes some routine remarks at this level, so these are shown and not counted.
        foreach (var (message, times) in game.Log.Where(entry => entry.Kind == LogKind.Error).CountBy(entry => entry.Message))
        {
            Console.Error.WriteLine($"logged {times}x: {message}");
        }

        Console.Error.WriteLine($"met {string.Join(", ", bot.PopupsMet)}");
        Console.Error.WriteLine($"{bot.Presses} presses in {Time.RealNow / 60:0} minutes of play");
        Console.WriteLine($"played {played} levels, {errors} errors");
        return errors == 0;
    }
}
