namespace Brimlet.Tools;

/// <summary>
/// Plays as someone who sees only the free tiles and uses no power-up: completes a visible triple when there is room, else
/// adds to what the tray holds, else takes the commonest free type. Among equals it takes the topmost tile.
/// </summary>
public static class CasualPlayer
{
    public static bool Wins(PaperBoard board)
    {
        var play = new Playout(board);
        while (!play.IsLost && Choices(play).FirstOrDefault() is { } choice)
        {
            play.Take(choice);
        }

        return play.IsCleared;
    }

    /// <summary>The free tiles, the most tempting first.</summary>
    public static IEnumerable<Playout.Spot> Choices(Playout play)
    {
        var free = play.Free;
        var visible = free.CountBy(spot => spot.Tile.CellID).ToDictionary();
        return Constants.Shuffle(free).OrderByDescending(spot =>
        {
            var type = spot.Tile.CellID;
            var missing = TrayRule.Triple - play.Held(type);
            var completes = visible[type] >= missing && play.TrayCount + missing <= TrayRule.Slots;
            return (completes, play.Held(type), completes ? 0 : visible[type], spot.Tile.MyLayer);
        });
    }
}
