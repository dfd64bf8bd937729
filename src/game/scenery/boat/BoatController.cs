namespace Brimlet;

/// <summary>The ark: it rocks on the spot and moves between four stations. Its parent is tipped so that local y is up the screen.</summary>
public sealed partial class BoatController : Component
{
    private const float StationDistance = 15;
    private const float SinkTime = 1.5f;

    private float _baseY;
    private bool _isShink;
    private bool _isLeaving;
    private Vector3? _basePosition;
    private Tween? _voyage;

    /// <summary>In degrees.</summary>
    public float rotateRange { get; init; } = 10;

    public float rotateSpeed { get; init; } = 0.5f;

    public float upRange { get; init; } = 10;

    public float upSpeed { get; init; } = 0.5f;

    private Vector3 _leftPosition => InitPosition() - (Vector3.UnitX * StationDistance);

    private Vector3 _rightPosition => InitPosition() + (Vector3.UnitX * StationDistance);

    private Vector3 _downPosition => InitPosition() - (Vector3.UnitZ * StationDistance);

    /// <summary>The middle station is where the boat is when it is first asked for.</summary>
    public Vector3 InitPosition() => _basePosition ??= Node.Position;

    public void StayLeft()
    {
        Halt();
        FinishLeaving();
        Node.Position = _leftPosition;
    }

    public void GoLeftToMiddle(float time, Action? onCompleted = null)
    {
        UpdateShipSpriteData();
        _isShink = false;
        StayLeft();
        Sail(InitPosition().X, time, Ease.OutBack).Then(onCompleted);
    }

    public void GoMiddleToRight(float time, Action? onCompleted = null)
    {
        _isLeaving = true;
        Sail(_rightPosition.X, time, Ease.InBack).Then(onCompleted).Then(FinishLeaving);
    }

    /// <summary>It stays under, and still, until it next sails in.</summary>
    public void Shink() => GoShink(SinkTime);

    public void GoShink(float time, Action? onCompleted = null)
    {
        Halt();
        _isShink = _isLeaving = true;
        _voyage = Tween.MoveZ(Node, _downPosition.Z, time).Ease(Ease.InBack).Then(FinishLeaving).Then(onCompleted);
    }

    /// <summary>Takes the game's ship picture, if it has one.</summary>
    public void UpdateShipSpriteData() => _shipImage.Sprite = GameManager.InstanceOrNull?.GetShipSprite() ?? _shipImage.Sprite;

    // Not at start: it may be sent to a station before its first frame.
    protected override void OnCreate() => _baseY = Node.LocalPosition.Y;

    protected override void OnFrame()
    {
        if (!_isShink)
        {
            Node.Turned(rotateRange * (float)Math.Sin(Time.Now * rotateSpeed));
            Node.LocalPosition = Node.LocalPosition with { Y = _baseY + (upRange * (float)Math.Cos(Time.Now * upSpeed)) };
        }
    }

    private Tween Sail(float toX, float time, Ease ease)
    {
        Halt();
        _waterSplashPS.Play();
        return _voyage = Tween.MoveX(Node, toX, time).Ease(ease).Then(_waterSplashPS.Stop);
    }

    /// <summary>The animals go with the end of a voyage out, also one that was cut short.</summary>
    private void FinishLeaving()
    {
        if (_isLeaving)
        {
            _isLeaving = false;
            ClearAllPet();
        }
    }

    private void Halt()
    {
        _voyage?.Cancel();
        _waterSplashPS.Stop();
    }
}
