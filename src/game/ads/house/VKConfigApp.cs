namespace Velkaro;

/// <summary>One of the maker's other apps. content/settings/promotion.json explains the pictures and the links.</summary>
public sealed record VKConfigApp(
    string AppName,
    string BundleID,
    string StoreURL,
    IReadOnlyList<string> BannerUri,
    IReadOnlyList<string> InstertitialUri,
    IReadOnlyList<string> RewardedUri,
    string ImpressionTrackingLink,
    string ClickTrackingLink);
