using SkiaSharp;

namespace Brimlet.Engine;

/// <summary>Paints a frame on the processor, with no display.</summary>
public static class Snapshot
{
    /// <summary>The run's current frame, at the size of its surface.</summary>
    public static Texture Take(World world)
    {
        var list = new DrawList();
        world.Draw(list);
        return Take(list, world.Viewport);
    }

    public static void Png(World world, string path) => Take(world).SavePng(path);

    /// <summary>A list of any shape, such as a contact sheet: one unit is one pixel.</summary>
    public static Texture Take(DrawList list, int width, int height) => Take(list, Viewport.Exactly(width, height));

    public static Texture Take(DrawList list, Viewport viewport)
    {
        using var surface = Skia.NewSurface((int)viewport.SurfacePixels.X, (int)viewport.SurfacePixels.Y);
        using var painter = new Painter();
        painter.Paint(surface.Canvas, list, viewport);
        using var image = surface.Snapshot();
        return Texture.From(image);
    }
}
