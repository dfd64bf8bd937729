namespace Velkaro;

/// <summary>A full-screen house ad. It can be closed only when its countdown has run out.</summary>
internal sealed partial class HousePanel(string kind, string captionKey, Func<VKConfigApp, IReadOnlyList<string>> sources)
    : HouseAd(kind)
{
    private Action? _onCompleted;

    public void Show(VKConfigApp? app, float seconds, Action? onShowed, Action? onCompleted)
    {
        // The way out comes first, so that a picture that fails to load cannot trap the player.
        Active = true;
        _onCompleted = onCompleted;
        _close.Active = false;
        _countdown.Run(seconds, () => _close.Active = true);

        ShowPicture(app is null ? null : VKConfigPromotion.GetTexture(VKConfigPromotion.AnyOf(sources(app))));
        Promote(app);
        Report("start");
        onShowed?.Invoke();
    }

    public void Close()
    {
        if (Active)
        {
            Active = false;
            Report("close");
            Interlocked.Exchange(ref _onCompleted, null)?.Invoke();
        }
    }

    private void ShowPicture(Sprite? sprite)
    {
        _picture.Sprite = sprite;
        _offer.Active = sprite is not null;
        if (sprite is not null)
        {
            var size = sprite.Size * MathF.Min(_mainRect.X / sprite.Size.X, _mainRect.Y / sprite.Size.Y);
            _frame.Size = size + new Vector2(2 * FrameWidth);
        }
    }
}
