/*
 * Fills and reveals the victory panel for a daily challenge. InitDataDailyChallenge resets the
 * panel through Prepare, hides the four rows, fills in times, medal, date and reward, and pays the
 * coins. Once the panel is shown, RevealChallengeRows fades the rows in and ends with the home
 * button.
 */
using System.Globalization;

namespace Brimlet;

public sealed partial class UIVictory
{
    /// <summary>
    /// Minutes, seconds and hundredths, cut off and not rounded: 65.25 seconds gives 01:05.25.
    /// </summary>
    public const string CONST_TIME_FORMAT = "{0:00}:{1:00}.{2:00}";
    private const float RowFadeTime = 0.5f;
    private static readonly Color _colorKeepCurrentBest = Theme.Ink;
    private static readonly Color _colorHaveNewBest = Theme.Shade(Theme.Go);

    /// <summary>Fills a template with minutes, seconds and hundredths.</summary>
    public static string GetTimeFormatToMiliSeconds(float seconds, string template) =>
        string.Format(CultureInfo.InvariantCulture, template, (int)seconds / 60, (int)seconds % 60, (int)(seconds * 100) % 100);

    /// <summary>Pays the reward. Call it before the new time is stored, which it compares with the old one.</summary>
    public void InitDataDailyChallenge(float completeTime, Action onContinue)
    {
        var manager = DailyChallengeManager.Instance;
        // Without a selected challenge it throws here, before the panel is changed or any coins
        // are paid.
        var challenge = manager.SelectedChallenge ?? throw new InvalidOperationException("No challenge is being played.");
        // Prepare clears the continue button's listeners, so it has to run before the new one is
        // added.
        Prepare(isChallenge: true);
        _continueBtn.AddListener(() => Hide(onContinue));
        _canvasGroupChallengeDate.Alpha = _canvasGroupCurrentTimeScore.Alpha = 0;
        _canvasGroupBestTimeScore.Alpha = _canvasGroupReward.Alpha = 0;

        ShowTimes(completeTime, challenge.UserCompleteTime);
        _trophy.Sprite = Sprite.Load($"ui/medal_{manager.GetRank(completeTime, challenge.TopParticipantsInfo)}");
        _textChallengeDate.Follow(() => challenge.ChallengeDate);
        _textRewardAmount.Text = $"{manager.Data.CoinReward}";
        // The coins are paid while the panel is being filled, not when it is shown, so each call
        // pays once more.
        GameStorage.Data.ChangeCoin(manager.Data.CoinReward);
    }

    private void ShowTimes(float time, float storedBest)
    {
        // A negative stored time means there is none yet, so any time is then a new best. An equal
        // time is not: with 65.25 stored, only less than 65.25 counts. The same result goes to the
        // analytics event.
        var isNewBest = AnalyticEventManager.DailyChallengeEvent.IsNewBest = storedBest < 0 || time < storedBest;
        _textCurrentTimeScore.Text = GetTimeFormatToMiliSeconds(time, CONST_TIME_FORMAT);
        _textBestTimeScore.Text = GetTimeFormatToMiliSeconds(isNewBest ? time : storedBest, CONST_TIME_FORMAT);
        _textLabelBestTimeScore.Localize(isNewBest ? "victory.new_best" : "victory.best");
        _textBestTimeScore.Color = _textLabelBestTimeScore.Color = isNewBest ? _colorHaveNewBest : _colorKeepCurrentBest;
    }

    /// <summary>
    /// The date and best time fade in together, then the current time, then the reward: three
    /// stages of 0.5 seconds before the home button appears.
    /// </summary>
    private Tween RevealChallengeRows()
    {
        static Tween Reveal(Group row) => Tween.Fade(row, 1, RowFadeTime);

        return Tween.Sequence(Node,
                Tween.Together(Node, Reveal(_canvasGroupChallengeDate), Reveal(_canvasGroupBestTimeScore)),
                Reveal(_canvasGroupCurrentTimeScore),
                Reveal(_canvasGroupReward))
            .Then(() => ShowHomeButton(isOnlyWayOn: true));
    }
}
