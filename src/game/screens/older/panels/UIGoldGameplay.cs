/*
 * Shows the gold it is given and passes presses on to onButtonClick, which is read at each press
 * and may be set late.
 */
namespace Brimlet;

/// <summary>A gold counter with a button for more.</summary>
public sealed class UIGoldGameplay : Component
{
    private readonly Label goldTxt = Kit.Text();

    public Action? onButtonClick { get; set; }

    public void UpdateGoldData(int gold) => goldTxt.Text = $"{gold}";

    protected override Node Layout() =>
        Kit.Row(12, Kit.Pill("ui/coin", goldTxt), Kit.IconButton("plus", Tone.Sea, () => onButtonClick?.Invoke(), 100));
}
