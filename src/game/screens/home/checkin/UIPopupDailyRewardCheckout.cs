namespace Brimlet;

/// <summary>The daily check-in. It shows the nine days of the run and collects today's gold by itself.</summary>
public sealed partial class UIPopupDailyRewardCheckout() : UIPopupBase(VKEnumID.popup_daily_reward_checkout)
{
    private const float StampDelay = 0.5f;
    private const float PayDelay = 2;
    private const int FlyingCoins = 10;
    private const float CoinBurstTime = 1;
    private const int NoDay = -1;

    /// <summary>Today's slot, for as long as its gold is owed.</summary>
    private int _indexCanClick = NoDay;

    private static DailyRewardStorage Storage => DailyRewardStorage.Instance;

    public override void ShowPanel(float time, Dictionary<string, object> data, Ease type)
    {
        base.ShowPanel(time, data, type);
        if (_indexCanClick != NoDay)
        {
            return;
        }

        var claimed = DailyRewardStorage.Data.CountDay;
        _indexCanClick = Storage.IsReceiveToday ? NoDay : claimed.IndexOf(false);
        ShowGold();
        foreach (var (day, card) in _days.Index())
        {
            card.Show(isClaimed: claimed[day], isToday: day == _indexCanClick);
        }

        if (_indexCanClick != NoDay)
        {
            StartRoutine(Collect(_days[_indexCanClick]));
        }
    }

    // However the popup goes away, a check-in that was shown is paid.
    protected override void OnBeginHide() => Pay();

    protected override void OnQuit() => Pay();

    protected override void OnDisable()
    {
        base.OnDisable();
        Pay();
    }

    private IEnumerator<Wait> Collect(CheckInDay today)
    {
        yield return Wait.Frame;
        yield return Wait.RealSeconds(StampDelay);
        today.Stamp();
        _sparks.Node.Position = today.Node.Position;
        _sparks.Play();
        AudioManager.Instance.PlayCellMatchSound();
        VKEffectCollectItem.Instance.FxCollect(
            _sprCoin, today.Node.ScreenRect.Centre, _imgIconCoin.Node.ScreenRect.Centre, FlyingCoins, CoinBurstTime);

        yield return Wait.RealSeconds(PayDelay);
        Pay();
        Flourish.Bump(_imgIconCoin);
    }

    private void Pay()
    {
        var day = _indexCanClick;
        if (day == NoDay)
        {
            return;
        }

        _indexCanClick = NoDay;
        GameStorage.Data.ChangeCoin(DailyRewardStorage.CoinDailyReward[day]);
        ShowGold();
        Storage.ConfirmReceive();
        ApplicationManager.LogDailyReward(day + 1);

        // When the game is quitting, the records have already had their last save.
        StorageHelper.Instance.SaveData();
    }

    private void ShowGold() => _txtTotalCoin.Text = $"{GameStorage.Data.Coin}";
}
