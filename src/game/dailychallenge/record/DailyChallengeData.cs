namespace Brimlet;

/// <summary>Every challenge day the player has looked at. The fields of this class and of those in it are the file.</summary>
public sealed class DailyChallengeData
{
    public required List<YearData> ListYears;

    /// <summary>The opponents' names that are in use.</summary>
    public required List<BotNameInfo> ListInitializedBotInfo;

    /// <summary>The play-time counter when the last trophy was earned.</summary>
    public float CountTimeLastTrophy;

    internal void RepairValues()
    {
        Repair.Unique(ref ListYears, year => year.Year);
        ListYears.RemoveAll(year => year.Year < DateTime.MinValue.Year || year.Year > DateTime.MaxValue.Year);
        ListYears.ForEach(year => year.RepairValues());
        ListInitializedBotInfo.RemoveAll(bot => string.IsNullOrEmpty(bot?.Name));
        ListInitializedBotInfo.ForEach(bot => Repair.Count(ref bot.OffsetWeight, BotNameInfo.HeaviestOffset));
        Repair.Seconds(ref CountTimeLastTrophy);
    }
}
