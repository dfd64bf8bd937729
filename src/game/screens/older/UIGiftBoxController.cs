/*
 * Reveals a gift in two steps that the caller starts: Show puts up the closed box and keeps the
 * reward and callback, then ShowReward swaps the box for the reward. Title, flare and sparks wait
 * until the picture has popped, and the callback comes last. Show goes through ResetStatus first,
 * because the pops grow from the zero scale it leaves.
 */
namespace Brimlet;

/// <summary>The panel that came before <see cref="UIPopupGiftBox"/>: a box that gives way to the picture of its reward.</summary>
public sealed class UIGiftBoxController : Component
{
    private const float PopTime = 0.25f;
    private const float CompletionDelay = 0.2f;

    private readonly Label _textTittle = Kit.Title("gift.revealed");
    private readonly Picture _imageShip = Kit.Picture(size: 560);
    private readonly Picture _imageBox = Kit.Picture("ui/gift_big", 460);
    private readonly UIFlareLightController _flareLight = Kit.Flare(1000);
    private readonly Particles _sparkPS = Kit.Sparks();
    private Action? _onCompleted;
    private Sprite? _reward;

    public void Show(Sprite reward, Action? onCompleted)
    {
        ResetStatus();
        (_reward, _onCompleted) = (reward, onCompleted);
        Active = _imageBox.Active = true;
    }

    public void ShowReward()
    {
        _imageShip.Sprite = _reward;
        _imageShip.Active = true;
        _imageBox.Active = _flareLight.Active = _textTittle.Active = false;
        Tween.Scale(_imageShip, 1f, PopTime).Ease(Ease.OutBack).Then(() =>
        {
            _textTittle.Active = true;
            Tween.Scale(_textTittle, 1f, PopTime).Ease(Ease.OutBack);
            _flareLight.ShowImage(PopTime);
            _sparkPS.Play();
            // The delay hangs on the picture, so ResetStatus drops it along with the picture's
            // tweens. It ends 0.25 + 0.2 = 0.45 seconds after ShowReward.
            Tween.After(_imageShip, CompletionDelay, _onCompleted);
        });
    }

    public void ResetStatus()
    {
        // Tweens go before the scales are zeroed, or one still running would grow them again.
        Tween.CancelAll(_imageShip);
        Tween.CancelAll(_textTittle);
        _imageShip.Node.Scale = _textTittle.Node.Scale = 0;
        Active = _imageShip.Active = _imageBox.Active = _flareLight.Active = false;
        _sparkPS.Stop();
    }

    protected override Node Layout() =>
        Kit.Box(Theme.Dim).Stretched().Holding(_flareLight, _imageBox, _imageShip, _sparkPS, _textTittle.At(0, 440)).Hidden();
}
