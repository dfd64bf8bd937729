/*
 * Runs a visit to the treasure room on two counters, the keys left and the chests opened.
 * ButtonChestClick spends a key, pays the gold and starts the celebration; ButtonAdsClick refills
 * the keys. ShowKeys derives the strip and the advice from both counters, so it must run after
 * either changes. ShowPanel resets them for each visit.
 */
namespace Brimlet;

/// <summary>The treasure room: nine chests of gold, three keys, and three more for each video.</summary>
public sealed partial class UIPopupTreasureChest() : UIPopupBase(VKEnumID.popup_treasure_chest)
{
    private const int Chests = 9;
    private const int KeysPerSet = 3;
    private const float UsedKeyAlpha = 0.5f;
    private const int FlyingCoins = 10;
    private const float CoinBurstTime = 1;
    private const float GoldTextLag = 1.8f;

    private int _currentKey;
    private int _countChestOpen;

    private static (string, object) LevelReached => ("level_id", StageSaveStorage.Data.CurrentIndexStage);

    /// <summary>The gold in the chest that is opened in that place of a visit, counted from 1.</summary>
    public static int DrawGold(int opened) => 10 * opened switch
    {
        1 => Rng.Range(10, 15),
        <= 3 => Rng.Range(5, 20),
        _ => Rng.Range(8, 25),
    };

    public override void ShowPanel(float time, Dictionary<string, object> data, Ease type)
    {
        base.ShowPanel(time, data, type);
        (_currentKey, _countChestOpen) = (KeysPerSet, 0);
        Array.ForEach(_chests, chest => chest.Close());
        ShowKeys();
        ShowGold();
        ApplicationManager.LogEvent("treasure_room_unlock", LevelReached);
    }

    public void ButtonChestClick(int index)
    {
        // Without a key the tap does nothing.
        if (_currentKey == 0)
        {
            return;
        }

        _currentKey--;
        _countChestOpen++;
        // Both counters are updated first, since ShowKeys reads the two together.
        ShowKeys();

        // The count is already raised, so the first chest asks for DrawGold(1). The switch there
        // binds before the multiplication, so gold comes in tens: a draw of 12 pays 120.
        var (chest, gold) = (_chests[index], DrawGold(_countChestOpen));
        chest.Open(gold);
        // The gold is stored at once; only the label waits for the coins to land.
        GameStorage.Data.ChangeCoin(gold);
        Celebrate(chest);
    }

    public void ButtonAdsClick()
    {
        var ads = VKAdsHelper.Instance;
        if (ads.IsRewardedReady())
        {
            ads.OnRewardedVideoRewarded += GrantKeys;
            ads.ShowRewarded();
        }
        else
        {
            // With no video ready, the keys come at once and the visit can go on.
            GrantKeys();
        }
    }

    protected override void OnBeginHide() => LogDeparture("treasure_room_close");

    protected override void OnQuit() => LogDeparture("treasure_room_quit");

    private void LogDeparture(string eventName)
    {
        // Closing and quitting both come through here, and neither is logged unless the room is
        // showing.
        if (IsShow)
        {
            ApplicationManager.LogEvent(eventName, LevelReached, ("item_count", _countChestOpen));
        }
    }

    private void GrantKeys()
    {
        // Sets the number instead of adding to it, so there are never more keys than pictures for
        // them.
        _currentKey = KeysPerSet;
        ShowKeys();
        Array.ForEach(_listKey, key => Flourish.PopIn(key));
    }

    private void Celebrate(TreasureChest chest)
    {
        _sparks.Node.Position = chest.Node.Position;
        _sparks.Play();
        if (_countChestOpen == Chests)
        {
            _confetti.Play();
        }

        AudioManager.Instance.PlayCellMatchSound();
        VKEffectCollectItem.Instance.FxCollect(
            _sprCoin, chest.Node.ScreenRect.Centre, _coinPosition.Node.ScreenRect.Centre, FlyingCoins, CoinBurstTime);
        // ShowGold reads the stored total when it runs. If chests of 100 and 80 are opened within
        // 1.8 seconds, the first update already shows both.
        Tween.After(Node, GoldTextLag, ShowGold).Then(() => Flourish.Bump(_coinPosition));
    }

    private void ShowKeys()
    {
        var (hasKeys, allOpen) = (_currentKey > 0, _countChestOpen == Chests);
        // With two keys left, the first two pictures are opaque and the third is half clear.
        foreach (var (i, key) in _listKey.Index())
        {
            (key.Active, key.Alpha) = (hasKeys, i < _currentKey ? 1 : UsedKeyAlpha);
        }

        // In a full visit this button appears after the third and sixth chests. The ninth chest
        // uses the last key and brings the continue button instead.
        _btnViewAds.Active = !hasKeys && !allOpen;
        _btnContinue.Active = allOpen;
        _advice.Localize(hasKeys ? "treasure.pick" : allOpen ? "treasure.all_open" : "treasure.no_keys");
    }

    private void ShowGold() => _txtTotalCoin.Text = $"{GameStorage.Data.Coin}";
}
