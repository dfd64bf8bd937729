namespace Brimlet.Engine;

/// <summary>An orthographic camera that looks down world y at its node: x is right and z is up the screen.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that was enabled last.</summary>
    public static Camera Main => World.Current.Compositor.Camera ?? throw new InvalidOperationException("The scene has no camera.");

    /// <summary>Half the screen's height in world units.</summary>
    public float Size { get; set; } = 5;

    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(new Vector2(point.X, point.Z), View(Screen.Size));

    /// <summary>The world point under a point of the screen, at world height <paramref name="y"/>.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float y = 0)
    {
        var fromCentre = (point - Screen.Centre) * (2 * Size / Screen.Height);
        return new Vector3(Node.Position.X + fromCentre.X, y, Node.Position.Z + fromCentre.Y);
    }

    /// <summary>From world x and z to screen units.</summary>
    internal Matrix3x2 View(Vector2 screen)
    {
        var position = Node.Position;
        return Matrix3x2.CreateTranslation(-position.X, -position.Z)
            * Matrix3x2.CreateScale(screen.Y / (2 * Size))
            * Matrix3x2.CreateTranslation(screen / 2);
    }

    protected override void OnEnable() => World.Current.Compositor.Camera = this;

    protected override void OnDisable()
    {
        if (World.Current.Compositor.Camera == this)
        {
            World.Current.Compositor.Camera = null;
        }
    }
}
