namespace Brimlet;

/// <summary>The one scene that holds the map and the level. Its order is the order of the creation and start hooks.</summary>
public static class GameScene
{
    public const string Name = "SampleScene";

    public static IEnumerable<Node> Build() =>
    [
        new Velkaro.Console(),
        new DateTimeHelper(),
        new DailyChallengeManager(),
        new StorageHelper(),
        new FirebaseHelper(),
        new PromotionTool.FirebaseHelper(),
        new Qel.FlurryAnalyticsHelper(),
        new AnalyticEventManager(),
        new AudioManager(),
        new UIPopupManager(),
        new VKEffectCollectItem(),
        new FloatingText(),
        new Velkaro.SceneLoader(),
        new VKAdsHelper(),
        new TestAdCards(),
        new Preloader(),
        new NotificationSchedule(),
        new MultiScreenCamera(),
        new LevelBackdrop(),
        new GameManager(),
        new GameplayManager(),
    ];
}
