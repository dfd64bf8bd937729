/*
 * Starts one game for each screen shape, builds the shipped boards in it one after another, and
 * measures the drawn tiles against the screen's sides, the tray and a strip kept for the top bar.
 * Run only joins the lists that On returns, and On gets its boxes from ScreenRect. The boards of
 * one shape share a rig, so each must be running and settled before it is measured.
 */
namespace Brimlet.Tools;

/// <summary>
/// Builds each board on screens of three shapes: it must lie between the top bar and the tray, in tiles fit to tap.
/// </summary>
public sealed class LayoutCheck : ICheck
{
    private const float TopBarHeight = 300;
    private const double SettleSeconds = 0.2;

    /// <summary>A tile's least width at 16:9, as a share of the screen's.</summary>
    private const float LeastTileShare = 0.1f;

    public IEnumerable<string> Run(bool isShort) =>
        [.. On("4:3", 1440, 1920), .. On("16:9", 1080, 1920), .. On("20:9", 1080, 2400)];

    private static List<string> On(string shape, int width, int height)
    {
        using var game = Driver.Start(BoardRig.Setup with { Size = (width, height) });
        var rig = game.Get<BoardRig>();
        var (breaches, leastMargin, shares) = (new List<string>(), float.MaxValue, new List<float>());
        foreach (var board in ShippedBoard.All())
        {
            // A board of level 7 is built with seven stage saves on record, set before Build runs.
            StageSaveStorage.Data.ListStage = [.. Enumerable.Range(0, board.Level).Select(_ => new StageSave())];
            rig.Build(board.Record);
            game.WaitUntil(() => rig.IsRunningLevel);
            game.Wait(SettleSeconds);

            var tiles = rig.Board.ListAllCell.ConvertAll(ScreenRect);
            // Each tile gives its distance to four limits, and the least of all decides. On a
            // screen 1920 units high, a tile that reaches up to 1650 leaves 1920 - 300 - 1650 =
            // -30, reported as sticking out by 30.
            var margin = tiles.Min(tile => new[]
            {
                tile.Min.X,
                Screen.Width - tile.Max.X,
                tile.Min.Y - rig.Tray.ScreenRect.Max.Y,
                Screen.Height - TopBarHeight - tile.Max.Y,
            }.Min());
            leastMargin = MathF.Min(leastMargin, margin);
            // The first tile's width stands for the whole board.
            shares.Add(tiles[0].Width / Screen.Width);
            if (margin < 0)
            {
                breaches.Add($"{board} sticks out by {-margin:0} units at {shape}");
            }

            // Tile width is judged only at the reference size; for other shapes it is just
            // printed.
            if (Screen.Size == Viewport.Reference && shares[^1] < LeastTileShare)
            {
                breaches.Add($"{board} has tiles only {shares[^1]:0.0%} of the screen wide");
            }
        }

        Console.WriteLine(
            $"{shape}: at least {leastMargin:0} units to spare, tiles {shares.Min():0.0%} to {shares.Max():0.0%} of the width");
        return breaches;
    }

    /// <summary>All that is drawn of a tile, lip and shadow included.</summary>
    private static Rect ScreenRect(Cell cell)
    {
        var (middle, half) = (cell.Back.Node.Position, cell.Back.LocalSize * cell.Back.Node.WorldScale.X / 2);
        var corner = Camera.Main.WorldToScreen(middle - new Vector3(half.X, 0, half.Y));
        // Twice the way from corner to middle gives the full size, which relies on the projection
        // being even on both sides of the middle.
        return new Rect(corner, (Camera.Main.WorldToScreen(middle) - corner) * 2);
    }
}
