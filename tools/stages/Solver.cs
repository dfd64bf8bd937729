namespace Brimlet.Tools;

/// <summary>Finds ways to clear a board, seeing every face, and proves them by playing them out on it.</summary>
public static class Solver
{
    private const int Attempts = 100;
    private const int TapsPerAttempt = 2000;

    /// <summary>How often a later attempt leaves the beaten path while the tray has room to spare.</summary>
    private const float Daring = 0.1f;

    /// <summary>
    /// Plays what a fair deal promises: fixed tiles above the ground, the fill order backwards, fixed tiles on the ground.
    /// </summary>
    public static bool ClearsInReverseFillOrder(PaperBoard board)
    {
        var fixedOnGround = board.Tiles.Except(board.FillOrder).OrderBy(tile => tile.CellID).ToLookup(tile => tile.MyLayer == 0);
        return ClearsBy(board, [.. fixedOnGround[false], .. Enumerable.Reverse(board.FillOrder), .. fixedOnGround[true]]);
    }

    /// <summary>
    /// Searches with backtracking. A search can drown beneath one early mistake, so it is cut short and begun again.
    /// </summary>
    public static bool Clears(PaperBoard board)
    {
        var play = new Playout(board);
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var taps = TapsPerAttempt;
            if (Search(play, ref taps, attempt == 0 ? 0 : Daring))
            {
                return ClearsBy(board, play.Taps);
            }
        }

        return false;
    }

    private static bool ClearsBy(PaperBoard board, IEnumerable<PaperBoard.Tile> taps)
    {
        foreach (var tile in taps)
        {
            if (!tile.CanMove || board.IsLost)
            {
                return false;
            }

            board.Take(tile);
        }

        return board.Tiles.Count == 0 && board.Tray.Count == 0;
    }

    private static bool Search(Playout play, ref int taps, float daring)
    {
        var choices = CasualPlayer.Choices(play).ToList();
        if (play.TrayCount < TrayRule.Triple && Rng.Range(0f, 1f) < daring)
        {
            Constants.Shuffle(choices);
        }

        for (var i = 0; i < choices.Count && taps > 0; i++)
        {
            taps--;
            play.Take(choices[i]);
            if (!play.IsLost && Search(play, ref taps, daring))
            {
                return true;
            }

            play.Undo();
        }

        return play.IsCleared;
    }
}
