namespace Brimlet;

/// <summary>The penguin and what it says.</summary>
public sealed class UITutorialDescriptionPanel : UIBasePanel
{
    private readonly Label textData = Kit.Text(size: 50);

    public void SetData(string term) => textData.WithTerm(term);

    // Wide enough to hide the level's top bar whole in the first lesson.
    protected override Node Layout() => Kit.Area(1044, 320,
        Kit.Panel().Stretched().Holding(textData.Stretched(310, 42, 60, 54)),
        Kit.Picture("mascot/penguin", 310).At(-358, 14));
}
