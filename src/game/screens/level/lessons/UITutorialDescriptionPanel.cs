namespace Brimlet;

/// <summary>The penguin and what it says.</summary>
public sealed class UITutorialDescriptionPanel : UIBasePanel
{
    private readonly Label textData = Kit.Text(size: 52);

    public void SetData(string term) => textData.WithTerm(term);

    protected override Node Layout() => Kit.Area(1000, 320,
        Kit.Panel().Sized(830, 310).At(85, 0).Holding(textData.Stretched(150, 42, 56, 54)),
        Kit.Picture("mascot/penguin", 360).At(-350, 4));
}
