namespace Velkaro;

/// <summary>Drives the house ads. Making one puts the <see cref="VKPromotionObject"/> into the world.</summary>
public sealed class VKPromotion
{
    public VKPromotion() => VKPromotionObject.CreateInstance();

    private static VKPromotionObject MainObject => VKPromotionObject.Instance;

    public void ShowInstertitial(Action? OnShowed, Action? OnCompleted) => MainObject.ShowInstertitial(OnShowed, OnCompleted);

    public void ShowRewardedVideo(Action? OnShowed, Action? OnCompleted) => MainObject.ShowRewardedVideo(OnShowed, OnCompleted);

    public void ShowBanner() => MainObject.ShowBanner();

    public void HideBanner() => MainObject.HideBanner();
}
