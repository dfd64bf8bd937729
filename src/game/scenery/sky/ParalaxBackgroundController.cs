/*
 * Keeps up to four clouds drifting across the sky, and fades a victory picture in and out on a
 * canvas of its own. Enabling the component starts a routine that waits for room, pauses, and
 * launches a cloud from the pool. Each cloud's callback lowers the shared count and returns the
 * cloud to the pool, which lets the routine go on.
 */
namespace Brimlet;

/// <summary>The sky behind the ark: a few drifting clouds, and the sunburst that replaces them after a win.</summary>
public sealed class ParalaxBackgroundController : Component
{
    private const int MostClouds = 4;
    private const float _startAxisX = 9;
    private const float _endAxisX = -9;
    private const float _lowerBoundAxisZ = 1;
    private const float _upperBoundAxisZ = 7.5f;
    /// <summary>
    /// Whole seconds. Rng.Range leaves out an int upper bound, as the sprite pick in LaunchCloud
    /// relies on, so a pause lasts 5 to 9 seconds.
    /// </summary>
    private static readonly (int Min, int Limit) _pauseSeconds = (5, 10);
    private static readonly (int Min, int Limit) _flightSeconds = (40, 120);
    private static readonly (float Min, float Max) _cloudScale = (3, 7);

    private readonly Picture _backgroundVictory = Kit.Picture("backdrops/victory", 1440, 2400).Hidden();
    private readonly Sprite[] _cloudSprites = [.. Enumerable.Range(1, 3).Select(number => Sprite.Load($"scenery/cloud_{number}"))];
    private readonly Pool<Cloud> _clouds = new(() => new Cloud());
    private int _currentQuantity;

    public void ShowWinBackground(float time)
    {
        (_backgroundVictory.Alpha, _backgroundVictory.Active) = (0, true);
        FadeWinBackground(1, time);
    }

    public void HideWinBackground(float time) => FadeWinBackground(0, time).Then(() => _backgroundVictory.Active = false);

    protected override Node Layout() =>
        new Node().Add(new Node().With(new Canvas(SceneryOrder.WinBackground) { IsOverlay = false }).Add(_backgroundVictory));

    protected override void OnEnable() => StartRoutine(KeepCloudsComing());

    private Tween FadeWinBackground(float alpha, float time)
    {
        // Without this, a hide that is still running would switch the picture off in the middle of
        // a new show.
        Tween.CancelAll(_backgroundVictory);
        return Tween.Fade(_backgroundVictory, alpha, time).Ease(Ease.OutQuad);
    }

    private IEnumerator<Wait> KeepCloudsComing()
    {
        // One wait serves all rounds, because its condition reads the live count each time it is
        // tested.
        var roomInTheSky = Wait.Until(() => _currentQuantity < MostClouds);
        while (true)
        {
            yield return roomInTheSky;
            yield return Wait.Seconds(Rng.Range(_pauseSeconds.Min, _pauseSeconds.Limit));
            LaunchCloud();
            yield return Wait.Frame;
        }
    }

    private void LaunchCloud()
    {
        var cloud = _clouds.Spawn(Node);
        _currentQuantity++;
        cloud.MoveForward(
            _cloudSprites[Rng.Range(0, _cloudSprites.Length)],
            new Vector3(_startAxisX, Node.Position.Y, Rng.Range(_lowerBoundAxisZ, _upperBoundAxisZ)),
            Rng.Range(_cloudScale.Min, _cloudScale.Max),
            _endAxisX,
            Rng.Range(_flightSeconds.Min, _flightSeconds.Limit),
            () =>
            {
                _currentQuantity--;
                _clouds.Despawn(cloud);
            });
    }
}
