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

    /// <summary>The speech spans the screen, as the first lesson's does to hide the level's top bar whole.</summary>
    protected virtual bool SpansScreen => false;

    /// <summary>Degrees by which the hand is turned, to keep it on the screen.</summary>
    protected virtual float HandTurn => 0;

    protected override Node Layout() => new Node().With(new Canvas(CanvasOrder.Level + 1)).Add(
        (SpansScreen
            ? _descriptionPanel.Across(SpeechPlace.Anchor.Y, UITutorialDescriptionPanel.Margin, SpeechPlace.Y)
            : _descriptionPanel.At(SpeechPlace.Anchor, 0, SpeechPlace.Y)).Hidden(),
        _handGuideHolder.Turned(HandTurn).Add(_handGuideImg).Hidden());

    private static Box NewShade() => Kit.Box(Color.Clear).Sized(ShadeSize, ShadeSize).Solid().Named("Lesson shade");
}
