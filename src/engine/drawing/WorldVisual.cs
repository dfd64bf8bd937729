namespace Brimlet.Engine;

/// <summary>A visual that the camera sees. Under a canvas it is drawn as part of that canvas instead.</summary>
public abstract class WorldVisual : Visual
{
    /// <summary>A higher layer is drawn over a lower one, whatever their orders. Canvases are in layer 0.</summary>
    public int SortingLayer { get; set; }

    /// <summary>Higher orders are drawn on top; among equals, what is higher above the ground.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The picture lies in its node's x-y plane, for nodes that are tipped to face the camera. Otherwise in x-z.</summary>
    public bool Upright { get; set; }

    internal long Arrival { get; private set; }

    /// <summary>From the picture's plane to world x and z.</summary>
    internal Matrix3x2 GroundPlane(in Matrix4x4 m) =>
        Upright ? new(m.M11, m.M13, m.M21, m.M23, m.M41, m.M43) : new(m.M11, m.M13, m.M31, m.M33, m.M41, m.M43);

    protected override void OnEnable()
    {
        if (Node.FindAbove<Canvas>() is null)
        {
            Arrival = World.Current.Compositor.NextArrival;
            World.Current.Compositor.WorldVisuals.Add(this);
        }
    }

    protected override void OnDisable() => World.Current.Compositor.WorldVisuals.Remove(this);
}
