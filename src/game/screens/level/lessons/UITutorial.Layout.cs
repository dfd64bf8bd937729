namespace Brimlet;

public abstract partial class UITutorial
{
    private const float ShadeAlpha = 0.6f;

    // Larger than any screen, wherever in the interface it is hung.
    private const float ShadeSize = 8000;

    private static readonly Vector2 _handLift = new(26, -38);

    private readonly UITutorialDescriptionPanel _descriptionPanel = new();
    private readonly Picture _handGuideImg = PointingHand.Picture();
    private readonly Node _handGuideHolder = new();

    /// <summary>Where the penguin stands: an anchor of the screen, and the height above it.</summary>
    protected abstract (Vector2 Anchor, float Y) SpeechPlace { get; }

    /// <summary>Degrees by which the hand is turned, to keep it on the screen.</summary>
    protected virtual float HandTurn => 0;

    protected override Node Layout() => new Node().With(new Canvas(CanvasOrder.Level + 1)).Add(
        _descriptionPanel.At(SpeechPlace.Anchor, 0, SpeechPlace.Y).Hidden(),
        _handGuideHolder.Turned(HandTurn).Add(_handGuideImg).Hidden());

    private static Box NewShade() => Kit.Box(Color.Clear).Sized(ShadeSize, ShadeSize).Solid().Named("Lesson shade");
}
