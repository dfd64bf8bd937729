namespace Brimlet.Tools;

/// <summary>The bot plays 200 levels in one window. The biggest board is dealt at level 20 and at level 200, and must cost the same.</summary>
public sealed class LifeBenchmark : IBenchmark
{
    private const int Early = 20, Late = 200;
    private const double MostGrowth = 1.1;

    /// <summary>Painting every frame would take an hour. This many still meet every screen and fill the caches.</summary>
    private const int FramesToOnePainted = 40;

    public string Name => "life";

    public IEnumerable<Measurement> Run()
    {
        using var saves = new ScratchFolder();
        using var window = new WindowedGame(saves.Path);
        var (bot, board) = (new Bot(window.Game, seed: 1), WindowedGame.BiggestBoard());
        var frames = 0;
        window.Game.RunFrame = seconds =>
        {
            window.Game.World.Step(seconds);
            _ = ++frames % FramesToOnePainted == 0 && window.Host.Show();
        };

        var (early, late) = (CostsAt(Early), CostsAt(Late));
        return early.Zip(late, (then, now) => new Measurement(
            $"{now.What} at level {Late} against level {Early}", now.Value / then.Value, MostGrowth, $"{now.Value:0.###} against {then.Value:0.###}"));

        List<(string What, double Value)> CostsAt(int level)
        {
            while (StageSaveStorage.Data.CurrentIndexStage < level - 1)
            {
                bot.WinNextLevel();
            }

            var restore = WindowedGame.DealNext(board);
            bot.PlayUntil(() => window.Game.Level is { IsPlayable: true } playing && playing.CurrentIndexStage == level - 1, seconds: 120);
            restore();
            return Costs(window);
        }
    }

    private static List<(string What, double Value)> Costs(WindowedGame window)
    {
        const double Megabyte = 1 << 20;
        Measure.Milliseconds(window.PaintFrame, 180);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return
        [
            ("megabytes of live objects", GC.GetTotalMemory(forceFullCollection: true) / Megabyte),
            ("megabytes of the process", Environment.WorkingSet / Megabyte),

            // Minutes lie between the two, so each is measured by the bare loop of its own time.
            ("a frame's cost in bare loops", FrameBenchmark.AgainstBareLoop(window, "", rounds: 151).Value),
        ];
    }
}
