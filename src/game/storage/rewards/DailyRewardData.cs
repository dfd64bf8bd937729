using System.Diagnostics.CodeAnalysis;

namespace Brimlet;

/// <summary>The nine-day run of login rewards. The fields, in this order, are the file.</summary>
public sealed class DailyRewardData
{
    /// <summary>For each day of the run, whether it was claimed.</summary>
    [AllowNull]
    public List<bool> CountDay = [];

    /// <summary>
    /// The day of the last claim, or the day before a new run began, in whole days since 0001-01-01.
    /// </summary>
    public long LastReceiveDay;
}
