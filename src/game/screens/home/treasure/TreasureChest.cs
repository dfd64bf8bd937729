/*
 * Switches a chest between its closed and open looks. Show sets all that differs between the two,
 * so Close can make an opened chest ready for another visit. Open adds the amount and the
 * flourishes. The gold and the keys are the popup's business: the chest only displays the number
 * it is given.
 */
namespace Brimlet;

/// <summary>One chest of the treasure room on its card. Once open, it shows what it paid and takes no more taps.</summary>
public sealed class TreasureChest : Component
{
    private const float CardSize = 250;
    private const float OpenLift = 26;

    private readonly Sprite _sprChestNormal = Sprite.Load("ui/chest_treasure");
    private readonly Sprite _spriteChestOpen = Sprite.Load("ui/chest_treasure_open");
    private readonly Box _card = Kit.Card(CardSize, CardSize);
    private readonly Node _rays = Kit.Rays(400);
    private readonly Picture _chest = Kit.Picture(size: 186);
    private readonly Label _amount = Kit.Text(size: 46);
    private readonly Node _groupCoin = new();

    public UIMyButton Button { get; } = new();

    public void Close() => Show(isOpen: false);

    public void Open(int gold)
    {
        _amount.Text = $"{gold}";
        Show(isOpen: true);
        Flourish.Bump(_chest, 1.3f);
        Flourish.PopIn(_groupCoin);
    }

    protected override Node Layout() =>
        _card.Holding(_rays.Stretched(14), _chest, _groupCoin.At(0, -80).Holding(Kit.Pill("ui/coin", _amount, 190, 64))).Node.With(Button);

    private void Show(bool isOpen)
    {
        // This is what stops a chest from paying twice, as ButtonChestClick does not check whether
        // it is open.
        Button.myButton.Interactable = !isOpen;
        _rays.Active = _groupCoin.Active = isOpen;
        _card.Painted(isOpen ? Theme.TodayCard : Theme.SkyCard);
        // The open chest sits 18 units higher, further from the coin pill below it.
        _chest.At(0, isOpen ? OpenLift : 8).Sprite = isOpen ? _spriteChestOpen : _sprChestNormal;
    }
}
