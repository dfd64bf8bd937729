/*
 * Asks for a rating in two separate ways. The popup lights stars as they are tapped, and its rate
 * button opens the store page. CoroutineAndroidRating needs no popup: it runs the review service's
 * two steps in turn and falls back to the same store page.
 */
using Brimlet.Platform;

namespace Brimlet;

/// <summary>Asks for a rating. The stars are only for show: the store asks again.</summary>
public sealed class UIPopupRateUs() : UIPopupBase(VKEnumID.popup_rate_us)
{
    private const int Stars = 5;

    private readonly List<Toggle> _listStar = [.. Enumerable.Range(1, Stars).Select(Star)];

    protected override List<VKEventsID> _listEvent { get; } = [VKEventsID.on_click];

    /// <summary>
    /// Joined with nothing between, so the address must end exactly where the bundle id begins.
    /// </summary>
    private static string _link => PluginSetting.Instance.StoreAddress + PluginSetting.Instance.BundleID;

    /// <summary>Asks for the review within the game, and opens the store if that fails at either step.</summary>
    public static IEnumerator<Wait> CoroutineAndroidRating()
    {
        var reviews = World.Current.Get<IReviewService>();
        // Holds the methods, not their results, so the launch does not begin until the request has
        // succeeded.
        foreach (var begin in new[] { reviews.RequestFlow, reviews.LaunchFlow })
        {
            var step = begin();
            yield return Wait.For(step);
            // A step that faults, is cancelled or yields false counts as failed, and the break
            // below keeps the next step from starting.
            if (step is not { IsCompletedSuccessfully: true, Result: true })
            {
                OpenStore();
                yield break;
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // All five stars are lit until the player taps one.
        ShowStars(Stars);
        foreach (var (index, star) in _listStar.Index())
        {
            // The new state is ignored, so tapping a lit star keeps it lit and clears those after
            // it. Each handler has its own index: the third star has index 2 and lights three.
            star.Changed += _ => ShowStars(index + 1);
        }
    }

    protected override void OnReceiveEvent(VKEventsID evID, Dictionary<string, object> obj)
    {
        var id = obj.Get<VKEnumID>("id");
        // Both buttons close the popup; only the rate button goes on to the store.
        if (id is VKEnumID.btn_later_rate or VKEnumID.btn_rate_us)
        {
            Hide();
        }

        if (id == VKEnumID.btn_rate_us)
        {
            OpenStore();
            ApplicationManager.LogEvent("player_reviewed");
        }
    }

    protected override Node Layout() =>
        Kit.Dialog("rate.title", onClose: null,
            Kit.Picture("mascot/happy_1", 400),
            Kit.Text("rate.text", lines: 2),
            Kit.Row(14, _listStar.Select(star => star.Node)),
            Kit.Row(
                Kit.Button("rate.later", Tone.Other, VKEnumID.btn_later_rate, width: 340),
                Kit.Button("rate.now", Tone.Go, VKEnumID.btn_rate_us, width: 400)));

    private static Toggle Star(int number)
    {
        // The full star lies on the empty one, so hiding the check mark uncovers the empty star.
        var earned = Kit.Picture("ui/star", 136);
        return Kit.Area(136, 160, Kit.Picture("ui/star_empty", 136), earned).Named($"Star {number}")
            .With(new Toggle { CheckMark = earned }).Get<Toggle>();
    }

    private static void OpenStore() => World.Current.Get<Links>().Open(_link);

    private void ShowStars(int count)
    {
        foreach (var (index, star) in _listStar.Index())
        {
            // Set silently because a Changed event from here would lead back into ShowStars. A
            // count of 3 lights indexes 0 to 2.
            star.SetSilently(index < count);
        }
    }
}
