namespace Brimlet;

/// <summary>The notice just before an interstitial. It closes itself after "time" seconds.</summary>
public sealed class UIPopupAdsBreak() : UIPopupBase(VKEnumID.popup_ads_break)
{
    public override void ShowPanel(float time, Dictionary<string, object> data, Ease type)
    {
        base.ShowPanel(time, data, type);
        if (data.ContainsKey("time"))
        {
            After(data.Get<float>("time"), Hide);
        }
    }

    protected override Node Layout() =>
        Kit.Dialog("ads.break.title", onClose: null,
            Kit.Picture("mascot/penguin", 400),
            Kit.Text("ads.break.text", lines: 2));
}
