namespace Brimlet;

/// <summary>Turns an empty world into the game. A host provides its own services first, then calls this, then steps frames.</summary>
public static class BrimletGame
{
    public static string Version => typeof(BrimletGame).Assembly.GetName().Version?.ToString(3) ?? "";

    public static void Start(World world)
    {
        world.Enter();
        ShippedServices.ProvideMissing(world);
        Localization.RestoreLocale();
        PopupTemplates.Register();
        world.Scenes.Register(GameScene.Name, GameScene.Build);
        world.Scenes.Load(GameScene.Name);
    }
}
