/*
 * Tells which named screens a running game is showing, by a static table of tests that read the
 * game's managers, panels and ad services. Look runs the whole table at intervals, adds what it
 * finds to Seen and reports a change. Lesson, Popup and Loss build tests for the table, and Shows
 * answers for a single panel, also to callers that never look.
 */
using Brimlet.Platform;
using static Velkaro.VKEnumID;

namespace Brimlet.Tools;

/// <summary>The screens of the normal flow, and which of them a game has shown.</summary>
public sealed class Sights(Driver game)
{
    /// <summary>
    /// A screen that comes and goes between two looks is not seen.
    /// </summary>
    private const double SecondsBetweenLooks = 0.2;

    /// <summary>
    /// The order of entries is the order of names in reports. The tests take a Sights because the
    /// table is static, while the panels they ask about belong to one game. Several can hold at
    /// once, as a popup over a level.
    /// </summary>
    private static readonly OrderedDictionary<string, Func<Sights, bool>> _screens = new()
    {
        ["match lesson"] = Lesson(0),
        ["rewind lesson"] = Lesson(1),
        ["hint lesson"] = Lesson(2),
        ["shuffle lesson"] = Lesson(3),
        ["map"] = _ => UIMap.Instance.IsOpen,
        ["story level"] = _ => IsInLevel && !GameplayManager.IsDailyMode && !IsChallenge,
        ["daily mode"] = _ => IsInLevel && GameplayManager.IsDailyMode,
        ["challenge"] = _ => IsInLevel && IsChallenge,
        ["settings"] = sights => sights.Shows<UIPopupSettings>(),
        ["language picker"] = sights => sights.Shows<UILanguage>(),
        ["victory"] = sights => sights.Shows<UIVictory>() && !IsChallenge,
        ["challenge victory"] = sights => sights.Shows<UIVictory>() && IsChallenge,
        ["out of space"] = Loss(ELoseType.OutOfSpace),
        ["out of time"] = Loss(ELoseType.OutOfTime),
        ["streak warning"] = Popup(popup_confirm),
        ["streak gift"] = Popup(popup_reward_item),
        ["treasure room"] = Popup(popup_treasure_chest),
        ["new tiles"] = Popup(popup_level_unlock_tile),
        ["check-in"] = Popup(popup_daily_reward_checkout),
        ["gift box"] = Popup(popup_gift_box),
        ["shop"] = Popup(popup_buy_gold_now),
        ["rate"] = Popup(popup_rate_us),
        ["more games"] = Popup(popup_more_game),
        ["fun challenges"] = Popup(popup_fun_challenges),
        ["daily mode won"] = Popup(popup_win_daily_mode),
        ["dashboard"] = Popup(popup_daily_challenge_dashboard),
        ["trophy room"] = Popup(popup_daily_challenge_trophy_room),
        ["name editor"] = Popup(popup_user_edit_profile),
        ["ad notice"] = Popup(popup_ads_break),
        ["ad reward"] = Popup(popup_ads_reward),
        ["banner"] = _ => Network.IsBannerVisible,
        ["network interstitial"] = _ => Network.Card == AdFormat.Interstitial,
        ["network video"] = _ => Network.Card == AdFormat.Rewarded,
        ["house interstitial"] = _ => IsHouseAdShown && !VKAdsHelper.Instance.IsVideoUnderWay,
        ["house video"] = _ => IsHouseAdShown && VKAdsHelper.Instance.IsVideoUnderWay,
    };

    /// <summary>
    /// The panels found so far by type, which spares a search at each question.
    /// </summary>
    private readonly Dictionary<Type, Component> _panels = [];
    private List<string> _shown = [];
    private double _sinceLook;

    public static IEnumerable<string> Names => _screens.Keys;

    public static bool IsHouseAdShown => VKPromotionObject.Instance.Node.Children.Any(panel => panel.Active);

    public HashSet<string> Seen { get; } = [];

    private static ScriptedAdService Network => World.Current.Get<ScriptedAdService>();

    /// <summary>
    /// An ended level still counts, until the state goes back to Pregame.
    /// </summary>
    private static bool IsInLevel => GameplayManager.Instance.GameplayStatus != GameplayManager.GameplayState.Pregame;

    private static bool IsChallenge => DailyChallengeManager.Instance.IsDailyChallenge;

    /// <summary>Call after every frame. Gives the screens that are showing, if they have changed.</summary>
    public string? Look()
    {
        // Real time keeps the looks coming while the settings or an ad freeze game time.
        _sinceLook += Time.RealDelta;
        if (_sinceLook < SecondsBetweenLooks)
        {
            return null;
        }

        // The old list is kept for the comparison below. When the last screen goes, the change is
        // given as "[]"; null means no look was due or nothing changed.
        var before = _shown;
        (_shown, _sinceLook) = ([.. Names.Where(name => _screens[name](this))], 0);
        Seen.UnionWith(_shown);
        return _shown.SequenceEqual(before) ? null : $"[{string.Join(", ", _shown)}]";
    }

    public bool Shows<T>() where T : Component
    {
        // The pattern fails for a panel not yet looked up and for one whose node was destroyed, so
        // either is fetched anew.
        if (_panels.GetValueOrDefault(typeof(T)) is not { Node.IsDestroyed: false } panel)
        {
            panel = _panels[typeof(T)] = game.Get<T>();
        }

        return panel.Node.IsActiveInScene;
    }

    /// <summary>
    /// With no lesson on, the left side is null, which equals no id, not even 0.
    /// </summary>
    private static Func<Sights, bool> Lesson(int id) => _ => GameplayManager.Instance.uIGameplayController.Lesson?.TutorialId == id;

    /// <summary>
    /// Only the top popup counts; one that lies under another is not reported.
    /// </summary>
    private static Func<Sights, bool> Popup(VKEnumID id) => _ => UIPopupManager.Instance.Top?.UniqueID == id;

    /// <summary>
    /// Both losses share one panel, so the recorded lose type has to tell them apart.
    /// </summary>
    private static Func<Sights, bool> Loss(ELoseType kind) =>
        sights => sights.Shows<UIPopupFail>() && AnalyticEventManager.DailyChallengeEvent.CurrentLoseType == kind;
}
