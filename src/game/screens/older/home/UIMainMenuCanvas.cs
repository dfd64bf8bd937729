namespace Velkaro;

/// <summary>The canvas of the menu scene: its pages under the top bar.</summary>
public sealed class UIMainMenuCanvas : Component
{
    protected override Node Layout() => new Node().With(new Canvas(CanvasOrder.Map)).Add(
        Kit.Backdrop("backdrops/level"),
        new RectSafeArea().Holding(new UICenterLayout(), new UITopLayout()));
}
