namespace Brimlet;

public sealed partial class Cell
{
    /// <summary>How long a tile takes to turn free or covered in play.</summary>
    public const float FadeTime = 0.25f;

    private static readonly Color _activeColor = Color.White;
    private static readonly Color _dimColor = Color.Hex(0x9699ab);

    // Its pattern already tells a face-down tile from a free one, so it needs less shade.
    private static readonly Color _faceDownColor = Color.Hex(0xdccdc4);

    private readonly Sprite _plainBack = Sprite.Load("board/tile_back");
    private readonly Sprite _faceDownBack = Sprite.Load("board/tile_back_covered");

    /// <summary>Its pile hides the faces of its covered tiles in every mode.</summary>
    internal bool IsOnHidingPile { get; set; }

    private (Color Face, Color Back) CoveredColors =>
        Level.IsHiddenMode || IsOnHidingPile ? (_dimColor.WithAlpha(0), _faceDownColor) : (_dimColor, _dimColor);

    public void SetColorBaseOnActivation(float fadeTime, bool isInstant)
    {
        var (face, back) = CanMove ? (_activeColor, _activeColor) : CoveredColors;
        FadeTo(face, back, isInstant ? 0 : fadeTime);
    }

    public void SetActiveColorInstant() => SetActiveColor(0);

    public void SetDeactiveColorInstant() => SetDeactiveColor(0);

    public void SetActiveColor(float fadeTime) => FadeTo(_activeColor, _activeColor, fadeTime);

    public void SetDeactiveColor(float fadeTime) => FadeTo(CoveredColors.Face, CoveredColors.Back, fadeTime);

    /// <summary>Adds a colour to the face and the back.</summary>
    public void SetColor(Color color) => FadeTo(Face.Color + color, Back.Color + color, FadeTime);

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
        Tween.Value(Node, 0, 1, time, t => Paint(Color.Lerp(faceFrom, face, t), Color.Lerp(backFrom, back, t))).Then(() => Paint(face, back));
    }

    private void Paint(Color face, Color back)
    {
        (Face.Color, Back.Color) = (face, back);
        Back.Sprite = face.A < 0.5f ? _faceDownBack : _plainBack;
    }
}
