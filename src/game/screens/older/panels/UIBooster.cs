/*
 * Shows one booster in one of two states, with the open face laid over a locked card. SetEnable
 * turns the open face on and so covers the lock, while SetDisable turns it off and names the level
 * that unlocks it. A press only runs the caller's callback, so the caller decides when to call
 * Select or Deselect.
 */
namespace Brimlet;

/// <summary>A booster to pick before a level, or the lock that says when it comes.</summary>
public sealed class UIBooster(BoosterID id) : Component
{
    private const float Size = 200;

    private readonly Node button = Kit.Layer();
    /// <summary>
    /// Stretched 20 beyond the card on each side and laid behind it, so only a rim shows.
    /// </summary>
    private readonly Box imageSelection = Kit.Inked(Theme.Gold, 50).Stretched(-20).Hidden();
    private readonly Label textUnlockLevel = Kit.Text(size: Theme.SmallSize, width: Size - 20);
    private readonly Label textQuanity = Kit.Text(size: Theme.SmallSize);
    private Action? onClick;

    public BoosterID myID => id;

    /// <summary>
    /// The rim itself holds the state, so there is no separate flag to keep in step.
    /// </summary>
    public bool isSelected => imageSelection.Active;

    private string? Art => id switch
    {
        BoosterID.Hint => "ui/power_hint",
        BoosterID.Freeze => "ui/squall",
        BoosterID.Shake => "ui/power_shuffle",
        BoosterID.AddTime => "ui/clock",
        _ => null,
    };

    public void SetEnable(int quantity, Action? onClick) => (this.onClick, button.Active, textQuanity.Text) = (onClick, true, $"{quantity}");

    public void SetDisable(int level)
    {
        button.Active = false;
        textUnlockLevel.Localize("older.booster_level", level);
    }

    public void Select() => imageSelection.Active = true;

    public void Deselect() => imageSelection.Active = false;

    public void OnClick() => onClick?.Invoke();

    protected override Node Layout() => Kit.Area(Size, Size,
        imageSelection,
        Kit.Card(Size, Size).Holding(Kit.Picture("ui/lock", 96).At(0, 28), textUnlockLevel.At(0, -56)),
        button.Add(
            Kit.Pressable(Kit.Card(Size, Size, Theme.Cream).Holding(Kit.Picture(Art, 140)), OnClick),
            Kit.Badge(textQuanity).At(Anchor.TopRight, -12, -12)));
}
