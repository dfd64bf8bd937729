namespace Brimlet.Tools;

// What the player has earned is never taken back, by a restart or a change of date either.
public sealed partial class Watchdog
{
    private readonly List<int> _stars = [];
    private int _lessonsLearnt;
    private int _daysWon;
    private double _sinceProgressCheck;

    private void CheckProgress()
    {
        // A loss of progress lasts, so a look now and then finds it.
        _sinceProgressCheck += Time.RealDelta;
        if (_sinceProgressCheck < GraceSeconds / 2)
        {
            return;
        }

        var (levels, profile) = (StageSaveStorage.Data.ListStage, GameStorage.Data);
        bool[] lessons =
            [profile.PassTutorialLevel1, profile.CanUseRewindPowerUp, profile.CanUseHintPowerUp, profile.CanUseShufflePowerUp];
        var lessonsLearnt = lessons.Count(isLearnt => isLearnt);
        var daysWon = DailyChallengeStorage.Data.ListYears
            .SelectMany(year => year.ListMonths).SelectMany(month => month.ListDays).Count(day => day.UserRank > 0);

        Require(levels.Count >= _stars.Count, "A level is locked again.");
        Require(_stars.Zip(levels).All(level => level.Second.MaxStar >= level.First), "A level has lost stars.");
        Require(lessonsLearnt >= _lessonsLearnt, "A lesson is forgotten.");
        Require(daysWon >= _daysWon, "A day's challenge is no longer won.");

        (_lessonsLearnt, _daysWon, _sinceProgressCheck) = (lessonsLearnt, daysWon, 0);
        _stars.Clear();
        _stars.AddRange(levels.Select(level => level.MaxStar));
    }
}
