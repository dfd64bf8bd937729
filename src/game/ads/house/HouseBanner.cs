/*
 * Shows one app's picture and name in a strip at the bottom, which opens the app's link on a
 * click.
 */
namespace Velkaro;

internal sealed class HouseBanner() : HouseAd("bn")
{
    private const float Height = 80;

    private readonly Picture _picture = Kit.Picture(size: Height - 12);

    public void Show(VKConfigApp? app)
    {
        Active = true;
        Refresh(app);
    }

    public void Refresh(VKConfigApp? app)
    {
        // Comes before Promote, so that a bad picture source throws before an impression is
        // tracked.
        _picture.Sprite = app is null ? null : VKConfigPromotion.GetSprite(VKConfigPromotion.AnyOf(app.BannerUri));
        Promote(app);
    }

    protected override Node Layout()
    {
        (AppName.FontSize, AppName.OutlineWidth) = (Theme.BodySize, 0);
        return AdLayout.BottomStrip(Kit.Box(Theme.DeepSea), Height, Click, Kit.Row(20, _picture, AppName.Sized(600, Height).Hugging()));
    }
}
