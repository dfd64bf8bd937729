/*
 * Draws 360 swinging tiles over a backdrop in two ways, through the engine's nodes and tweens and
 * straight onto the canvas of the same window, and compares the times. Run then goes on with the
 * engine alone, first moving and then still, to count allocated bytes and painted frames. The
 * order of its steps matters, as they share the window, the tweens and a counter of painted frames
 * that the frame action raises and Run sets back to zero.
 */
using SkiaSharp;

namespace Brimlet.Tools;

/// <summary>What the engine adds to drawing a full board, in a real window, and what a frame costs when all is still.</summary>
public sealed class SpriteBenchmark : IBenchmark
{
    private const int Width = 540, Height = 960;
    private const int Columns = 15, Rows = 24, Count = Columns * Rows;
    private const int TilePixels = 56;
    private const float PixelsPerWorldUnit = 100;
    private const double FrameSeconds = 1.0 / 60;
    private const int CountedFrames = 120;

    /// <summary>Frames for the last movement to be painted sharp.</summary>
    private const int SettlingFrames = 10;

    /// <summary>
    /// In world units: at 100 pixels a unit this is 31 pixels to the right and 23 up the screen.
    /// </summary>
    private static readonly Vector3 _swing = new(0.31f, 0, 0.23f);

    public string Name => "sprites";

    public IEnumerable<Measurement> Run()
    {
        using var tool = new ToolWindow((Width, Height));
        var host = tool.Host;
        host.Window.IgnoreRefreshRate();

        var backdrop = Sprite.Load("backdrops/level");
        var faces = ContentFolder.Current.List("art/tiles", "*.svg")
            .Select(file => Sprite.Load($"tiles/{Path.GetFileNameWithoutExtension(file)}"))
            .ToList();
        var tiles = Enumerable.Range(0, Count).Select(i => Tile(faces[i % faces.Count], i)).ToList();
        tool.Show(() =>
        [
            new Camera { Size = Height / PixelsPerWorldUnit / 2 },
            new SpriteView(backdrop) { Size = new Vector2(Width, Height) / PixelsPerWorldUnit, SortingOrder = -1 },
            .. tiles,
        ]);
        tiles.ForEach(tile => Tween.Move(tile, tile.Position + _swing, Rng.Range(0.5f, 1f)).PingPong());

        var painted = 0;
        Action frame = () => painted += host.RunFrame(FrameSeconds) ? 1 : 0;
        var what = $"{Count} moving sprites against a bare loop, on {(host.Window.UsesGl ? "OpenGL" : "the processor")}";
        yield return Measure.Ratio(what, 1.3, frame, BareLoop(host.Window, backdrop, faces));

        // The timed rounds raised the counter too, and only the next 120 frames may count.
        painted = 0;
        yield return new("bytes allocated while they move", Measure.AllocatedBytes(frame, CountedFrames), 0);
        yield return new("frames left unpainted while they move", CountedFrames - painted, 0);

        // The tweens go to and fro without end, so the board comes to rest only when they are
        // cancelled.
        tiles.ForEach(tile => Tween.CancelAll(tile));
        Measure.Milliseconds(frame, SettlingFrames);
        // Both runs below raise the counter, so the figure at rest covers 240 frames.
        painted = 0;
        yield return new("bytes allocated at rest", Measure.AllocatedBytes(frame, CountedFrames), 0);
        var stillFrame = Measure.Milliseconds(frame, CountedFrames);
        yield return new("frames painted at rest", painted, 0, $"a frame takes {stillFrame:0.00} ms");
        yield return new("exceptions logged", tool.Exceptions, 0);
    }

    /// <summary>A tile's centre in pixels from the window's top left corner.</summary>
    private static Vector2 Home(int index) =>
        new Vector2(32, 56) + (new Vector2(index % Columns, index / Columns) * new Vector2(32, 37));

    private static Node Tile(Sprite face, int index)
    {
        // World units from the window's centre, with z growing upwards where pixels grow
        // downwards. Tile 0, at pixel (32, 56), lands at x -2.38 and z 4.24.
        var place = (Home(index) - (new Vector2(Width, Height) / 2)) / PixelsPerWorldUnit;
        // Tiles are 56 pixels wide but only 32 by 37 apart, so they overlap. The index as sorting
        // order gives the order in which the bare loop draws them.
        Node tile = new SpriteView(face) { Size = new Vector2(TilePixels / PixelsPerWorldUnit), SortingOrder = index };
        tile.LocalPosition = new Vector3(place.X, 0, -place.Y);
        return tile;
    }

    /// <summary>The same picture with no engine: images made ready at their size, drawn straight to the canvas.</summary>
    private static Action BareLoop(Desktop.Window window, Sprite backdrop, List<Sprite> faces)
    {
        // The images are scaled once, before the action is returned, so that its time holds no
        // scaling.
        var back = ImageOf(backdrop, Width, Height);
        var images = faces.ConvertAll(face => ImageOf(face, TilePixels, TilePixels));
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        var frame = 0;
        return () =>
        {
            var canvas = window.BeginFrame();
            canvas.DrawImage(back, 0, 0, SKSamplingOptions.Default);
            frame++;
            for (var i = 0; i < Count; i++)
            {
                // The sine's absolute value runs from 0 to 1, so a tile moves between its home and
                // the full swing. Adding i keeps neighbours out of step.
                var swing = new Vector2(_swing.X, -_swing.Z) * PixelsPerWorldUnit * MathF.Abs(MathF.Sin((frame * 0.03f) + i));
                var corner = Home(i) + swing - new Vector2(TilePixels / 2);
                canvas.DrawImage(images[i % images.Count], corner.X, corner.Y, smooth);
            }

            window.Present();
        };
    }

    private static SKImage ImageOf(Sprite sprite, int width, int height)
    {
        using var bitmap = SKBitmap.Decode(sprite.Texture.Scaled(width, height).EncodePng());
        return SKImage.FromBitmap(bitmap);
    }
}
