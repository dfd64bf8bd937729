/*
 * Shows a StarMeter as a bar and stars, and feeds it matches and playing time. BeginGame supplies
 * the meter; without one, matches and time are ignored. Each change of value goes through
 * CheckStar, which animates the shown value towards the meter's, while Show does the drawing.
 */
namespace Brimlet;

/// <summary>The star bar. A won level earns the stars that it shows.</summary>
public sealed partial class UIProgressBar : VKBehaviour
{
    private const float FollowSeconds = 0.2f;
    private const float StarPopScale = 1.35f;
    private const float StarPopSeconds = 0.14f;

    private StarMeter? _meter;
    private Tween? _follow;
    private float _shownValue;
    private bool _pausingGame;

    /// <summary>
    /// Read from the meter, not from the animated bar, so it is right even mid-slide. After Stop it
    /// is 0, so read it first.
    /// </summary>
    public int GetTotalStar => _meter?.Stars ?? 0;

    protected override List<VKEventsID> _listEvent { get; } = [VKEventsID.on_show_popup, VKEventsID.on_hide_popup];

    public void ResetValue()
    {
        // The running animation has to end first, or it would draw over the zero.
        Stop();
        Show(0);
    }

    /// <summary>Stops counting, and leaves the bar as it looks.</summary>
    public void Stop()
    {
        _meter = null;
        _follow?.Cancel();
    }

    public void BeginGame(int totalTile) => _meter = new StarMeter(totalTile);

    public void MatchTile()
    {
        if (_meter is { } meter)
        {
            meter.Match();
            CheckStar(meter.Value);
        }
    }

    /// <summary>A level is won before the tray has cleared its last triples, and they count all the same.</summary>
    public void MatchRemainingTiles()
    {
        // Ends because each match brings the count one nearer to complete; a board of no tiles is
        // complete from the start.
        while (_meter is { IsComplete: false })
        {
            MatchTile();
        }
    }

    protected override void OnFrame()
    {
        var isPlaying = !_pausingGame && GameplayManager.Instance.GameplayStatus == GameplayManager.GameplayState.Running;
        // Idle adds the time as it is asked, so it stands last: frames under a popup or outside
        // Running do not count towards the pause.
        if (isPlaying && _meter is { } meter && meter.Idle(Time.Delta))
        {
            CheckStar(meter.Value);
        }
    }

    protected override void OnReceiveEvent(VKEventsID evID, Dictionary<string, object> obj) =>
        _pausingGame = evID == VKEventsID.on_show_popup;

    private void CheckStar(float value)
    {
        _follow?.Cancel();
        // Starts from what is on screen, so a match during a slide carries on without a jump.
        _follow = Tween.Value(Node, _shownValue, value, FollowSeconds, Show).Ease(Ease.OutCubic);
    }

    private void Show(float value)
    {
        _shownValue = value;
        _fill.FillAmount = value;
        for (var i = 0; i < _stars.Length; i++)
        {
            // Compared before and after, so a star pops only on the frame it fills. The first is
            // empty up to 0.12 and full at 0.287; if the value falls back and climbs again, it
            // pops again.
            var wasFull = _stars[i].starIcon.FillAmount >= 1;
            _stars[i].starIcon.FillAmount = StarMeter.FillOfStar(i, value);
            if (!wasFull && _stars[i].starIcon.FillAmount >= 1)
            {
                Tween.Scale(_stars[i].starHolder, StarPopScale, StarPopSeconds).Ease(Ease.OutQuad).PingPong(1);
            }
        }
    }
}
