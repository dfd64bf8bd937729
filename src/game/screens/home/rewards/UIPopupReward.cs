/*
 * Turns numbered pairs in the payload into a row of items that pop in one after another. ShowPanel
 * hides what an earlier show left, fills one pooled item per pair and then fits the row. The pool
 * only grows, so later shows reuse its items.
 */
namespace Brimlet;

/// <summary>Shows what the caller has already paid, given as "type-0" and "amount-0", "type-1" and "amount-1", and so on.</summary>
public sealed partial class UIPopupReward() : UIPopupBase(VKEnumID.popup_reward_item)
{
    private const float ItemInterval = 0.2f;
    private readonly List<UIPopupRewardItem> _listPool = [];

    public override void ShowPanel(float time, Dictionary<string, object> data, Ease type)
    {
        base.ShowPanel(time, data, type);
        HideItems();
        // Stops at the first missing number: with type-0 and type-2, only type-0 is shown.
        for (var i = 0; data.TryGetValue($"type-{i}", out var kind); i++)
        {
            if (i == _listPool.Count)
            {
                _listPool.Add(new UIPopupRewardItem());
                _rootItemReward.Add(_listPool[i]);
            }

            _listPool[i].SetValue(Payload.Of(("amount", data.Get($"amount-{i}", 0)), ("icon", IconOf((ETypeItemReward)kind))));
            // The first item waits 0.2 seconds, the second 0.4, the third 0.6.
            _listPool[i].ShowItem((i + 1) * ItemInterval);
        }

        FitRow();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        HideItems();
    }

    /// <summary>
    /// DIAMOND has no case, so it shares the coin icon.
    /// </summary>
    private static Sprite IconOf(ETypeItemReward kind) => Sprite.Load(kind switch
    {
        ETypeItemReward.POWER_UP_1 => "ui/power_rewind",
        ETypeItemReward.POWER_UP_2 => "ui/power_hint",
        ETypeItemReward.POWER_UP_3 => "ui/power_shuffle",
        _ => "ui/coins",
    });

    private void HideItems() => _listPool.ForEach(item => item.Active = false);
}
