namespace Brimlet;

/// <summary>The penguin and what it says.</summary>
public sealed class UITutorialDescriptionPanel : UIBasePanel
{
    private readonly Label textData = Kit.Text(size: 50);

    public void SetData(string term) => textData.WithTerm(term);

    /// <summary>What is left of the screen's width at each side of a panel that spans it.</summary>
    public const float Margin = 18;

    protected override Node Layout() => Kit.Area(1044, 320,
        Kit.Panel().Stretched().Holding(textData.Stretched(310, 42, 60, 54)),
        Kit.Picture("mascot/penguin", 310).At(Anchor.Left, 164, 14));
}
