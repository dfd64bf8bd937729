namespace Brimlet;

public static partial class ApplicationManager
{
    /// <summary>One full tray, and what the player made of it. No event sends it.</summary>
    public sealed record OutOfMoveAnalyticsData(
        int levelId, int count, int continueChoose, bool continueSuccess, bool restart, int tileCount);
}
