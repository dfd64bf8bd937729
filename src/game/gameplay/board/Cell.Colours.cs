namespace Brimlet;

public sealed partial class Cell
{
    /// <summary>How long a tile takes to turn free or covered in play.</summary>
    public const float FadeTime = 0.25f;

    private static readonly Color _topActiveColor = Color.White;
    private static readonly Color _outlineActiveColor = Color.White;
    private static readonly Color _topDimColor = Color.Hex(0x9699ab);
    private static readonly Color _outlineDimColor = _topDimColor;

    // Its pattern already tells a face-down tile from a free one, so it needs less shade.
    private static readonly Color _faceDownColor = Color.Hex(0xdccdc4);

    private readonly Sprite _plainBack = BackSprite(isFaceDown: false);
    private readonly Sprite _faceDownBack = BackSprite(isFaceDown: true);

    /// <summary>Its pile hides the faces of its covered tiles in every mode.</summary>
    internal bool IsOnHidingPile { get; set; }

    /// <summary>The tints of a tile at rest. One that hides its face does so only while it is covered.</summary>
    public static (Color Face, Color Back) Tints(bool isFree, bool hidesFace = false) =>
        isFree ? (_topActiveColor, _outlineActiveColor)
        : hidesFace ? (_topDimColor.WithAlpha(0), _faceDownColor)
        : (_topDimColor, _outlineDimColor);

    public static Sprite BackSprite(bool isFaceDown) => Sprite.Load(isFaceDown ? "board/tile_back_covered" : "board/tile_back");

    public void SetColorBaseOnActivation(float fadeTime, bool isInstant) => ShowAs(CanMove, isInstant ? 0 : fadeTime);

    public void SetActiveColorInstant() => SetActiveColor(0);

    public void SetDeactiveColorInstant() => SetDeactiveColor(0);

    public void SetActiveColor(float fadeTime) => ShowAs(isFree: true, fadeTime);

    public void SetDeactiveColor(float fadeTime) => ShowAs(isFree: false, fadeTime);

    /// <summary>Adds a colour to the face and the back.</summary>
    public void SetColor(Color color) => FadeTo(Face.Color + color, Back.Color + color, FadeTime);

    private void ShowAs(bool isFree, float fadeTime)
    {
        var (face, back) = Tints(isFree, hidesFace: Level.IsHiddenMode || IsOnHidingPile);
        FadeTo(face, back, fadeTime);
    }

    private void FadeTo(Color face, Color back, float time)
    {
        Tween.CancelAll(Node, complete: true);

        // Every tile is tested after every move, and few of them change.
        if (time <= 0 || (Face.Color == face && Back.Color == back))
        {
            Paint(face, back);
            return;
        }

        Fade(face, back, time);
    }

    private void Fade(Color face, Color back, float time)
    {
        var (faceFrom, backFrom) = (Face.Color, Back.Color);
        Tween.Value(Node, 0, 1, time, t => Paint(Color.Lerp(faceFrom, face, t), Color.Lerp(backFrom, back, t)))
            .Then(() => Paint(face, back));
    }

    private void Paint(Color face, Color back)
    {
        (Face.Color, Back.Color) = (face, back);
        Back.Sprite = face.A < 0.5f ? _faceDownBack : _plainBack;
    }
}
