namespace Brimlet;

/// <summary>The level's camera. It keeps the size that the board asks for at whatever shape the screen takes.</summary>
public sealed class MultiScreenCamera : Component
{
    /// <summary>Where it looks: a little under the boards' middle, since the tray takes more room than the top bar.</summary>
    public const float CentreZ = 1.05f;

    private const float _minSizeWithRatio_4_3 = 8;
    private const float _maxSizeWithRatio_20_9 = 9.5f;

    private static readonly PerRun<MultiScreenCamera> _instance = new();

    private readonly Camera _mainCamera = new();
    private SOSubStage.ResolutionCameraSize _sizes = new(_minSizeWithRatio_4_3, _maxSizeWithRatio_20_9);

    public static MultiScreenCamera Instance => _instance.Value;

    /// <summary>Its size on this screen until a board asks for another.</summary>
    public static float DefaultSize => SizeFor(new(_minSizeWithRatio_4_3, _maxSizeWithRatio_20_9));

    // Before the tray, which places itself by the camera.
    protected override int HookOrder => -1;

    public void AdjustCameraSize(float ratio209, float ratio43)
    {
        _sizes = new(ratio43, ratio209);
        Fit();
    }

    /// <summary>Does nothing: a board brings its own sizes, to <see cref="AdjustCameraSize"/>.</summary>
    public void CheckSizeCamera(float maxX, float maxY)
    {
    }

    protected override Node Layout() => new Node { LocalPosition = new Vector3(0, 0, CentreZ) }.With(_mainCamera);

    protected override void OnCreate()
    {
        _instance.Value = this;
        Fit();
    }

    protected override void OnScreenResize() => Fit();

    private static float SizeFor(SOSubStage.ResolutionCameraSize sizes) =>
        AspectBlend.Between(sizes.Resolution4_3, sizes.Resolution20_9, Screen.Size);

    private void Fit() => _mainCamera.Size = SizeFor(_sizes);
}
