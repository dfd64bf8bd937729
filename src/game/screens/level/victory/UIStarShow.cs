/*
 * Draws an empty star slot and flies a star into it. ResetPosition puts the star at its start with
 * no size, and Show drives Pose from 0 to 1, then Land, then the caller's callback. Positions are
 * relative to the slot, so zero is the landed place.
 */
namespace Brimlet;

/// <summary>An empty slot of the victory panel, and the star that flies into it from <paramref name="start"/>.</summary>
public sealed class UIStarShow(float size, Vector2 start) : Component
{
    private const float LandingScale = 1.35f;
    private const float SettleTime = 0.45f;
    private const float FlightDegrees = 216;

    private readonly Picture _starImage = Kit.Picture("ui/star", size).At(start.X, start.Y);
    private readonly Particles _sparks = Kit.Sparks(16);
    private Vector2? _anchorBasePos;

    public bool IsEarned => _starImage.Node.AnchoredPosition == Vector2.Zero;

    /// <summary>
    /// Only the first call stores a position. A later one, made after a landing, would otherwise
    /// take zero as the start and leave no flight.
    /// </summary>
    public void UpdateBaseAnchorPosition() => _anchorBasePos ??= _starImage.Node.AnchoredPosition;

    public void ResetPosition()
    {
        Tween.CancelAll(_starImage);
        Pose(0);
    }

    public void Show(float time, Action? onComplete = null) => Tween.Value(_starImage, 0, 1, time, Pose).Then(Land).Then(onComplete);

    protected override Node Layout()
    {
        // A white rim keeps a gold star clear of the gold sky.
        var rim = Kit.Picture("ui/star", size * 1.2f).At(0, size * 0.008f);
        rim.Flash = 1;
        return Kit.Area(size, size, rim, Kit.Picture("ui/star_empty", size * 0.98f), _starImage, _sparks);
    }

    /// <summary>
    /// Halfway, at 0.5, the star is midway along its path, at scale 0.675 and turned by 108
    /// degrees.
    /// </summary>
    private void Pose(float progress)
    {
        _starImage.Node.AnchoredPosition = Vector2.Lerp(_anchorBasePos ?? start, Vector2.Zero, progress);
        _starImage.Scaled(progress * LandingScale).Turned((1 - progress) * FlightDegrees);
    }

    private void Land()
    {
        _sparks.Play();
        Tween.Scale(_starImage, 1f, SettleTime).Ease(Ease.OutBounce);
    }
}
