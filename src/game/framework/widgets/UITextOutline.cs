namespace Brimlet;

/// <summary>Draws the label on its node again underneath itself, shifted by each offset in turn, as an outline or a shadow.</summary>
public sealed class UITextOutline(params Vector2[] _effectDistance) : Component, ITextEffect
{
    public Color effectColor { get; set; } = Color.Black.WithAlpha(0.5f);

    /// <summary>The outline fades with the text.</summary>
    public bool m_UseGraphicAlpha { get; set; } = true;

    public void Modify(Label label, List<DrawCommand> commands)
    {
        // Every label shrinks to fit, and its outline shrinks with it.
        var factor = label.TextLayout.FontSize / (label.FontSize - 1);
        var color = new Color(
            ToByteSteps(effectColor.R), ToByteSteps(effectColor.G), ToByteSteps(effectColor.B), ToByteSteps(effectColor.A));
        for (var offset = _effectDistance.Length - 1; offset >= 0; offset--)
        {
            // All that is there so far, earlier outlines included, is copied to the front and then shifted where it was.
            var count = commands.Count;
            for (var i = 0; i < count; i++)
            {
                var shifted = commands[i];
                commands.Add(shifted);
                shifted.Transform = Matrix3x2.CreateTranslation(_effectDistance[offset] * factor) * shifted.Transform;
                shifted.Color = shifted.StrokeColor = color.WithAlpha(color.A * (m_UseGraphicAlpha ? shifted.Color.A : 1));
                commands[i] = shifted;
            }
        }
    }

    private static float ToByteSteps(float channel) => MathF.Round(Math.Clamp(channel, 0, 1) * 255) / 255;
}
