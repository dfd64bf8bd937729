namespace Brimlet.Engine;

/// <summary>The root of an interface: its node covers the screen, and the tree under it is drawn in order. Canvases do not nest.</summary>
public sealed class Canvas(int sortingOrder = 0) : Component
{
    public int SortingOrder { get; set; } = sortingOrder;

    /// <summary>An overlay lies over the whole world. Any other canvas is sorted among the sprites by its order.</summary>
    public bool IsOverlay { get; set; } = true;

    internal long Arrival { get; private set; }

    internal void Cover(Vector2 screen)
    {
        Node.SizeDelta = screen;
        Node.AnchoredPosition = screen / 2;
    }

    protected override void OnAttach() => Cover(Screen.Size);

    protected override void OnEnable()
    {
        Cover(Screen.Size);
        Arrival = World.Current.Compositor.NextArrival;
        World.Current.Compositor.Add(this);
    }

    protected override void OnDisable() => World.Current.Compositor.Remove(this);
}
