namespace Brimlet;

/// <summary>Starts the game the moment the preload is over. The game's scene has none, as <see cref="GameManager"/> starts it too.</summary>
public sealed class SplashScene : Component
{
    protected override void OnCreate() => Preloader.OnPreloadCompleted += () => GameManager.Instance.StartTheGame();
}
