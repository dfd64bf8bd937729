namespace Brimlet;

/// <summary>Turns an empty world into the game. A host provides its own services first, then calls this, then steps frames.</summary>
public static class BrimletGame
{
    public static string Version => typeof(BrimletGame).Assembly.GetName().Version?.ToString(3) ?? "";

    public static void Start(World world) => StartIn(GameScene.Name, world);

    public static void StartIn(string firstScene, World world)
    {
        Prepare(world);
        world.Scenes.Persistent.Add(new GameManager());
        world.Scenes.Register(GameScene.Name, GameScene.Build);
        world.Scenes.Register(MenuScene.Name, MenuScene.Build);
        world.Scenes.Load(firstScene);
    }

    /// <summary>Sets up the game's services, without its flow or any scene.</summary>
    public static void Prepare(World world)
    {
        world.Enter();
        ShippedServices.ProvideMissing(world);
        Localization.RestoreLocale();
        PopupTemplates.Register();
        world.Scenes.Persistent.Add(GameScene.Services());
    }
}
