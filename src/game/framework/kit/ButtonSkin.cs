namespace Brimlet;

/// <summary>
/// Colours a kit button after the control on its node: the face sinks onto the lip under a finger, and greys when it is off.
/// </summary>
public sealed class ButtonSkin(Tone tone, Box face, Box lip) : Component
{
    public const float LipHeight = 14;
    private const float Travel = 8;
    private Control? _control;
    private Color _color = Theme.Of(tone);

    public Color Color
    {
        get => _color;
        set
        {
            _color = value;
            Repaint();
        }
    }

    protected override void OnCreate()
    {
        _control = Node.Find<Control>();
        _control?.StateChanged += Repaint;
        Repaint();
    }

    private void Repaint()
    {
        var sunk = _control is { IsPressed: true } ? Travel : 0;
        face.Color = _control is { Interactable: false } ? Theme.Disabled : _color;
        lip.Color = Theme.Shade(face.Color);
        face.At(0, (LipHeight / 2) - sunk);
        lip.Stretched(0, sunk, 0, 0);
    }
}
