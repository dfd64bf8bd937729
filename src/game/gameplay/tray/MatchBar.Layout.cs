namespace Brimlet;

public sealed partial class MatchBar
{
    private const float _offsetCellSize = 1.025f;

    /// <summary>The height of the slot row, above every tile of the board.</summary>
    private const float _topPosition = 10;

    // The hull's top edge lies about 530 screen units above the bottom.
    private const float _zWithRatio_4_3 = -3.43f;
    private const float _zWithRatio_20_9 = -5.17f;

    /// <summary>Just over the dimmed interface of the first lesson, and under the tiles.</summary>
    private const int SortingOrder = -81;

    private const float FadeTime = 0.5f;

    // The picture is drawn in screen units, with its wells this far apart.
    private const float ArtUnit = _offsetCellSize / 133.5f;

    private static readonly Vector2 _artSize = new(1080, 230);

    // A tile's lip hangs below its middle.
    private static readonly Vector3 _offsetFromMiddlePoint = new(0, 0, 8.5f * ArtUnit);

    private readonly SpriteView _rendererMatchBar =
        new(Sprite.Load("board/tray")) { Size = _artSize * ArtUnit, SortingOrder = SortingOrder, Alpha = 0 };

    private Tween? _fade;
    private SOSubStage.ResolutionZOffset _zOffset;

    /// <summary>How far up the screen the tray belongs, from 0 to 1.</summary>
    private float _originalViewportPosition;

    /// <summary>The first slot, without the height of the row.</summary>
    public Vector3 BasePosition => Node.ToWorld(_offsetFromMiddlePoint) - (TrayRule.Slots / 2 * Offset);

    /// <summary>From one slot to the next.</summary>
    public Vector3 Offset => new(_offsetCellSize * Node.Scale, 0, 0);

    /// <summary>The hull on the screen.</summary>
    public Rect ScreenRect => Rect.Around(Camera.Main.WorldToScreen(Node.Position), _artSize);

    public Vector3 GetPositionWithIndex(int index) => BasePosition + (index * Offset) + new Vector3(0, _topPosition, 0);

    public void ShowMatchBar(bool isShow)
    {
        _fade?.Cancel();
        _fade = Tween.Fade(_rendererMatchBar, isShow ? 1 : 0, FadeTime);
    }

    /// <summary>Places the tray for this screen under the default camera.</summary>
    public void SetPositionOnResolution()
    {
        Node.Position = Node.Position with { Z = AspectBlend.Between(_zWithRatio_4_3, _zWithRatio_20_9, Screen.Size) };
        ScaleFor(MultiScreenCamera.DefaultSize);
        CachePositionOrignalCameraSize();
    }

    public void CachePositionOrignalCameraSize() =>
        _originalViewportPosition = 0.5f + ((Node.Position.Z - MultiScreenCamera.CentreZ) / (2 * MultiScreenCamera.DefaultSize));

    /// <summary>Keeps its place and size on the screen under the board's camera, but for the board's own offset.</summary>
    public void RePositionOnResolution(float offset209, float offset43)
    {
        _zOffset = new(offset43, offset209);
        SetPositionOnResolution();
        var place = Camera.Main.ScreenToWorld(Screen.Size * new Vector2(0.5f, _originalViewportPosition));
        Node.Position = place + new Vector3(0, 0, AspectBlend.Between(offset43, offset209, Screen.Size));
        ScaleFor(Camera.Main.Size);
    }

    protected override Node Layout() => new Node().With(_rendererMatchBar).Holding(_sparkles.Select(sparkle => sparkle.Node));

    protected override void OnCreate() => SetPositionOnResolution();

    protected override void OnScreenResize() => RePositionOnResolution(_zOffset.Resolution20_9, _zOffset.Resolution4_3);

    // One unit of the picture to one of the screen: the hull spans the narrowest screen and fits every other.
    private void ScaleFor(float cameraSize)
    {
        var scale = 2 * cameraSize / Screen.Height / ArtUnit;
        Node.LocalScale = new Vector3(scale, 1, scale);
    }
}
