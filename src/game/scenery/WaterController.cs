namespace Brimlet;

/// <summary>The two layers of sea that the ark floats between. They sway, fade, and rise to fill the screen.</summary>
public sealed class WaterController : Component
{
    private const float Rise = 16.5f;
    private const float PauseAtHighWater = 1;
    private const float _haftExtent = 0.9f;
    private static readonly Vector2 _guideLineSize = new(200, 0.05f);

    // Deep enough to reach the bottom of the screen at high water.
    private static readonly Vector2 _layerSize = new(38.4f, 22.4f);

    private readonly SpriteView _waterOne = Layer("water_front", SceneryOrder.FrontWater, x: 0, top: 0.7f);
    private readonly SpriteView _waterTwo = Layer("water_back", SceneryOrder.BackWater, x: 1.1f, top: 1.3f);
    private readonly Node _waterHolderTransform = new();
    private float? _basePositionHeight;
    private bool _isHide;
    private Tween? _fade;
    private Tween? _tide;

    public float _range { get; init; } = 10;

    public float _speed { get; init; } = 0.5f;

    /// <summary>What the front layer covers, in world x and z.</summary>
    public Rect Bounds => Rect.Around(new Vector2(_waterOne.Node.Position.X, _waterOne.Node.Position.Z), _layerSize * _waterOne.Node.WorldScale.X);

    private float RestHeight => _basePositionHeight ??= _waterHolderTransform.Position.Z;

    private float _targetPositionHeight => RestHeight + Rise;

    private float WaterLine => Bounds.Centre.Y + (Bounds.Height / 2 * _haftExtent);

    public void ShowWater(float time)
    {
        if (_isHide)
        {
            _isHide = false;
            _waterOne.Alpha = 0;
            FadeTo(1, time);
        }
    }

    public void HideWater(float time)
    {
        _isHide = true;
        FadeTo(0, time);
    }

    /// <summary>Reports the world z of the water line at every step of the rise, and completes a moment after it.</summary>
    public void Grow(float time, Action<float>? onUpdateHeight, Action? onCompleted)
    {
        _tide?.Cancel();
        var rise = Tween.Value(Node, RestHeight, _targetPositionHeight, time, z =>
        {
            SetHeight(z);
            onUpdateHeight?.Invoke(WaterLine);
        });
        _tide = Tween.Sequence(Node, rise, Tween.After(Node, PauseAtHighWater, onCompleted));
    }

    public void Shink(float time, Action? onCompleted = null)
    {
        _tide?.Cancel();
        _tide = Tween.Value(Node, _targetPositionHeight, RestHeight, time, SetHeight).Then(onCompleted);
    }

    /// <summary>For whoever lays out a scene: a line that marks the water line, from the front layer's middle to the left.</summary>
    public Node AddGuideLine()
    {
        var dot = new Texture(1, 1);
        dot.SetPixel(0, 0, Theme.Stop);
        var line = new SpriteView(Sprite.From(dot).WithPivot(Anchor.Right)) { Size = _guideLineSize, SortingOrder = SceneryOrder.Splash };
        _waterOne.Node.Add(line);
        line.Node.Position = _waterOne.Node.Position with { Z = WaterLine };
        return line;
    }

    protected override Node Layout() => new Node().Add(_waterHolderTransform.Add(_waterTwo, _waterOne));

    protected override void OnFrame() =>
        _waterHolderTransform.Position = _waterHolderTransform.Position with { X = _range * (float)Math.Sin(Time.Now * _speed) };

    private static SpriteView Layer(string art, int order, float x, float top)
    {
        var layer = new SpriteView(Sprite.Load($"scenery/{art}")) { Size = _layerSize, SortingOrder = order };
        layer.Node.LocalPosition = new Vector3(x, 0, top - (_layerSize.Y / 2));
        return layer;
    }

    private void SetHeight(float z) => _waterHolderTransform.Position = _waterHolderTransform.Position with { Z = z };

    private void FadeTo(float alpha, float time)
    {
        _fade?.Cancel();
        _fade = Tween.Together(Node, Tween.Fade(_waterOne, alpha, time).Ease(Ease.OutQuad), Tween.Fade(_waterTwo, alpha, time).Ease(Ease.OutQuad));
    }
}
