/*
 * Checks a running game against rules on its amounts, progress, tiles, screens and input locks,
 * and throws at the first one broken. Check is to be called after every frame, since its timers
 * add up the real time of each frame. Rules that may lapse briefly go through NotForLong, and the
 * rest through Require at once. The game's own log is heard too, through Listen.
 */
using GameplayState = Brimlet.GameplayManager.GameplayState;

namespace Brimlet.Tools;

/// <summary>What must hold after every frame, whatever the player does. <see cref="Check"/> throws when it does not.</summary>
/// <param name="isAdOverGame">Whether an ad is up that the game does not draw itself.</param>
public sealed partial class Watchdog(Driver game, Func<bool> isAdOverGame)
{
    /// <summary>How long a hand-over from one screen to the next may take.</summary>
    private const double GraceSeconds = 1;

    private readonly Sights _sights = new(game);
    /// <summary>
    /// How long each complaint or lock has held without a break, in real seconds. The text is the
    /// key, so two rules must not share one.
    /// </summary>
    private readonly Dictionary<string, double> _trueFor = [];
    private World? _world;
    /// <summary>
    /// Kept for the next Check, so that the exception comes from there and not from inside the
    /// game's logging.
    /// </summary>
    private string? _confession;

    /// <summary>The boards that were cleared.</summary>
    public int Wins { get; private set; }

    private bool IsTimeRightlyFrozen =>
        _sights.Shows<UIPopupSettings>() || Sights.IsHouseAdShown || game.Services.Ads.Card is not null || isAdOverGame();

    public void Check()
    {
        // A restart brings a new world with its own log. Timers start afresh, but the progress
        // noted so far stays, so a loss across the restart is found.
        if (_world != game.World)
        {
            _world = game.World;
            _world.Log.Written += Listen;
            _trueFor.Clear();
        }

        Require(_confession is null, _confession);
        CheckAmounts();
        CheckProgress();
        CheckTiles();
        CheckScreens();
        CheckLocks();
    }

    /// <summary>
    /// The message may be null because Check passes _confession, which is null just when the rule
    /// holds.
    /// </summary>
    private static void Require(bool holds, string? otherwise)
    {
        if (!holds)
        {
            throw new DriverException(otherwise ?? "");
        }
    }

    private static void CheckAmounts()
    {
        var profile = GameStorage.Data;
        Require(profile.Coin >= 0, "Gold is negative.");
        Require(profile is { HintPowerUp: >= 0, RewindPowerUp: >= 0, ShufflePowerUp: >= 0 }, "A stock of power-ups is negative.");
        Require(profile is { ContinueRemain: >= 0, CountPlayDailyMode: >= 0, CountViewVideoAdsPerDay: >= 0, Lives: >= 0 },
            "An allowance is negative.");
    }

    private void CheckScreens()
    {
        var state = game.Level.GameplayStatus;
        var isInPlay = state is GameplayState.Running or GameplayState.UsingPowerUp;
        // Any scale but 1 counts as frozen here, slowed time included.
        NotForLong(Time.Scale != 1 && !IsTimeRightlyFrozen, "Time is left frozen.");
        NotForLong(state != GameplayState.Pregame && UIMap.Instance.IsOpen, "A level goes on under the map.");
        NotForLong(state != GameplayState.Endgame && _sights.Shows<UIVictory>(), "The victory is shown, and no level has ended.");
        NotForLong(state != GameplayState.Endgame && _sights.Shows<UIPopupFail>(), "A continue is offered, and no level has ended.");
        NotForLong(!isInPlay && _sights.Shows<UIPopupSettings>(), "The settings are open, and no level is in play.");
        NotForLong(isInPlay && _sights.Shows<UIPopupDailyChallengeDashboard>(), "A level goes on under the calendar.");
        NotForLong(GameplayManager.IsDailyMode && DailyChallengeManager.Instance.IsDailyChallenge, "Two modes are on at once.");
    }

    private void NotForLong(bool isTrue, string complaint)
    {
        // A single frame without the fault starts the count again, so short lapses do not add up.
        if (!isTrue)
        {
            _trueFor.Remove(complaint);
            return;
        }

        // Real time, as game time may be what has stopped. With frames of 0.25 s the fourth
        // reaches 1 and passes, and the fifth throws.
        _trueFor[complaint] = _trueFor.GetValueOrDefault(complaint) + Time.RealDelta;
        Require(_trueFor[complaint] <= GraceSeconds, complaint);
    }

    // The board logs what it takes for impossible, and carries on.
    private void Listen(LogEntry entry)
    {
        if (entry.Message.Contains("This is a bug", StringComparison.Ordinal))
        {
            _confession = entry.Message;
        }
    }
}
