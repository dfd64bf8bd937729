/*
 * Keeps the figures of the daily mode's current attempt. BeginAttempt sets the board, difficulty
 * and start time and clears the power-up and continue counts, and EndAttempt turns the time since
 * then into TimePlayed. The properties return references, so callers can change the stored values
 * in place during play.
 */
namespace Brimlet;

/// <summary>What the daily mode's events report of the attempt in hand.</summary>
public static class HiddenModeAnalyticsData
{
    private const int BucketSeconds = 10;

    private static readonly PerRun<int> _mapId = new();
    private static readonly PerRun<int> _powerUpUse = new();
    private static readonly PerRun<int> _continueCount = new();
    private static readonly PerRun<int> _attemptCount = new();
    private static readonly PerRun<double> _timePlayed = new();
    private static readonly PerRun<double> _beginPlayTime = new();
    private static readonly PerRun<string> _difficulty = new(() => "");

    /// <summary>The board, counted from 1.</summary>
    public static ref int MapId => ref _mapId.Value;

    public static ref int PowerUpUse => ref _powerUpUse.Value;

    public static ref int ContinueCount => ref _continueCount.Value;

    public static ref int AttemptCount => ref _attemptCount.Value;

    /// <summary>Seconds, in steps of ten: 1, 11, 21, ...</summary>
    public static ref double TimePlayed => ref _timePlayed.Value;

    public static ref double BeginPlayTime => ref _beginPlayTime.Value;

    public static ref string Difficulty => ref _difficulty.Value;

    private static double Now => DateTimeHelper.Instance.GetTotalsSecondNow();

    /// <summary>
    /// The index counts from 0. AttemptCount goes up and is not reset here, and TimePlayed keeps
    /// its earlier value until EndAttempt.
    /// </summary>
    public static void BeginAttempt(int boardIndex, SOSubStage.RandomType difficulty)
    {
        MapId = boardIndex + 1;
        Difficulty = difficulty.ToString();
        AttemptCount++;
        BeginPlayTime = Now;
        PowerUpUse = ContinueCount = 0;
    }

    /// <summary>
    /// Needs BeginAttempt first, for the start time. 25 seconds give floor(2.5) * 10 + 1 = 21, and
    /// anything from 0 up to ten gives 1.
    /// </summary>
    public static void EndAttempt() => TimePlayed = (Math.Floor((Now - BeginPlayTime) / BucketSeconds) * BucketSeconds) + 1;
}
