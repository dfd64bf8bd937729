namespace Brimlet;

/// <summary>The cell that came before <see cref="UIPopupRewardItem"/>: an icon over its quantity, with no animation.</summary>
public sealed class UIRewardCell : Component
{
    private readonly Picture _icon = Kit.Picture(size: 140);
    private readonly Label _quantity = Kit.Text(size: 56, width: 200);

    public void Show(Sprite icon, int quantity) => (_icon.Sprite, _quantity.Text) = (icon, $"{quantity}");

    protected override Node Layout() => Kit.Card(244, 250).Holding(_icon.At(0, 34), _quantity.At(0, -78));
}
