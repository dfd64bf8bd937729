namespace Velkaro;

/// <summary>A canvas for whatever should stay on screen from one scene to the next.</summary>
public sealed class UIGeneralCanvas : VKDontDestroyOnLoad<UIGeneralCanvas>
{
    protected override Node Layout() => new Node().With(new Canvas(CanvasOrder.Effects));
}
