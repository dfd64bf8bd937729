namespace Brimlet;

/// <summary>The scene that the game is played in. The order of these lists is the order of the creation and start hooks.</summary>
public static class GameScene
{
    public const string Name = "SampleScene";

    /// <summary>What is made once, before the first scene, and outlives every scene.</summary>
    public static IEnumerable<Node> Services() =>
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
    ];

    public static IEnumerable<Node> Build() =>
    [
        new MultiScreenCamera(),
        new LevelBackdrop(),
        new GameplayManager(),
    ];
}
