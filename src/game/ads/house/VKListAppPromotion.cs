namespace Velkaro;

/// <summary>The apps that house ads promote, and how long each kind of ad runs.</summary>
public sealed record VKListAppPromotion(float InterstitialSeconds, float RewardedSeconds, IReadOnlyList<VKConfigApp> ListConf)
{
    /// <summary>The list that the run was provided with, or else the shipped one.</summary>
    public static VKListAppPromotion Current => World.Current.Find<VKListAppPromotion>()
        ?? ContentFolder.Current.Cached("settings/promotion.json", static (folder, path) => folder.ReadJson<VKListAppPromotion>(path));

    /// <summary>Any app but this one, with equal chances. Null when there is no other.</summary>
    public VKConfigApp? Choose()
    {
        var others = ListConf.Where(app => app.BundleID != PluginSetting.Instance.BundleID).ToList();
        return others.Count > 0 ? others[Rng.Range(0, others.Count)] : null;
    }
}
