/*
 * Takes the pictures of the ark scenery and of the blurred backdrop. The voyage is played through
 * the scene's own buttons, in an order that matters: the win has to be left by the home button
 * before the boat can be filled again and sunk.
 */
namespace Brimlet.Tools;

public sealed class ArkShots : IShotList
{
    public void Take(Studio studio)
    {
        // This block ends the first game before the second one starts.
        using (var ark = studio.Start(new GameSetup { Compose = ArkScene.Start }))
        {
            TakeVoyage(studio, ark);
        }

        using var blur = studio.Start(GameSetup.Showing(BlurSeries));
        studio.Shoot(blur, "blur-series");
    }

    private static void TakeVoyage(Studio studio, Driver ark)
    {
        ark.Wait(0.5);
        studio.Shoot(ark, "ark-arriving");
        // Fourteen taps with 0.3 seconds after each take a little over four seconds.
        Board(ark, 14);
        ark.Wait(30);
        studio.Shoot(ark, "ark-sailing");

        ark.Tap("Win");
        ark.Wait(5.6);
        studio.Shoot(ark, "ark-winning");

        ark.Tap("common.home");
        Board(ark, 6);
        ark.Tap("Sink");
        ark.Wait(0.3);
        studio.Shoot(ark, "ark-sinking");
    }

    private static void Board(Driver ark, int animals)
    {
        for (var i = 0; i < animals; i++)
        {
            ark.Tap("Board");
            ark.Wait(0.3);
        }
    }

    /// <summary>
    /// Gives one canvas that holds the generator's images in rows of three, each drawn at the same
    /// size with its real size written below.
    /// </summary>
    private static IEnumerable<Node> BlurSeries()
    {
        var generator = new BlurBackgroundGenerator();
        generator.InitData(new SOBackground(), blurRadius: 2, iterateTime: 5);
        yield return new Canvas().Holding(
            Kit.Box(Theme.Panel).Stretched(),
            Kit.Grid(3, 24, generator.GetBlurImage(BackgroundType.Tree).Select(step =>
                Kit.Column(8, new Picture(step).Sized(330, 550), Kit.Text(width: 330).Saying($"{step.Size.X} x {step.Size.Y}")))));
    }
}
