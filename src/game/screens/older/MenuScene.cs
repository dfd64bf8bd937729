namespace Brimlet;

/// <summary>The home screen that came before the map. Only the older popups lead here, and the game opens none of those.</summary>
public static class MenuScene
{
    public const string Name = "Menu";

    /// <summary>What the older popups get as "scene" when they are opened over a level rather than over this one.</summary>
    public const string GamePlay = "GamePlay";

    public static IEnumerable<Node> Build() => [new UIGeneralCanvas(), new UIMainMenuCanvas()];
}
