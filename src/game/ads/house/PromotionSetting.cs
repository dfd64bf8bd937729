namespace Velkaro;

/// <summary>A switch for the house ads' analytics, which they do not consult: they always report.</summary>
public sealed record PromotionSetting(bool EnableAnalytics = true)
{
    /// <summary>The setting that the run was provided with, or else the default.</summary>
    public static PromotionSetting Instance => World.Current.Find<PromotionSetting>() ?? World.Current.Provide(new PromotionSetting());
}
