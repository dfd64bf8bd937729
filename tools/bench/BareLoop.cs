using System.Globalization;
using System.Security.Cryptography;
using Brimlet.Desktop;
using SkiaSharp;

namespace Brimlet.Tools;

/// <summary>
/// A frame of the game with no game and no engine: each picture, box and text is an image made beforehand at its size, and is
/// copied to whole pixels. Things that look alike share one image.
/// </summary>
internal sealed class BareLoop : IDisposable
{
    private const string PlacesFile = "places.txt";

    private readonly Dictionary<string, SKImage> _images = [];
    private readonly List<(SKImage Image, int X, int Y)> _places = [];

    /// <summary>Reads what <see cref="Capture"/> wrote to that folder.</summary>
    public BareLoop(string folder)
    {
        foreach (var words in File.ReadLines(Path.Combine(folder, PlacesFile)).Select(line => line.Split(' ')))
        {
            if (!_images.TryGetValue(words[0], out var image))
            {
                using var bitmap = SKBitmap.Decode(Path.Combine(folder, words[0]));
                image = _images[words[0]] = SKImage.FromBitmap(bitmap);
            }

            _places.Add((image, int.Parse(words[1], CultureInfo.InvariantCulture), int.Parse(words[2], CultureInfo.InvariantCulture)));
        }
    }

    public int Count => _places.Count;

    /// <summary>Cuts the world's current frame into images, and writes them to a folder.</summary>
    public static void Capture(World world, string folder)
    {
        var (frame, single, clips) = (new DrawList(), new DrawList(), new List<DrawCommand>());
        var places = new List<string>();
        using var sheet = new SKBitmap((int)world.Viewport.SurfacePixels.X, (int)world.Viewport.SurfacePixels.Y);
        using var canvas = new SKCanvas(sheet);
        world.Draw(frame);
        foreach (var command in frame.Commands)
        {
            if (command.Kind == DrawKind.PushClip)
            {
                clips.Add(command);
            }
            else if (command.Kind == DrawKind.PopClip)
            {
                clips.RemoveAt(clips.Count - 1);
            }
            else
            {
                single.Clear();
                clips.ForEach(clip => single.Add(clip));
                single.Add(command);
                using var painter = new Painter { Ground = SKColors.Transparent };
                painter.Paint(canvas, single, world.Viewport);
                places.AddRange(SavePainted(sheet, folder));
            }
        }

        File.WriteAllLines(Path.Combine(folder, PlacesFile), places);
    }

    public void Draw(Window window)
    {
        var canvas = window.BeginFrame();
        canvas.ResetMatrix();
        canvas.Clear(SKColors.Black);
        foreach (var (image, x, y) in _places)
        {
            canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
        }

        window.Present();
    }

    public void Dispose() => _images.Values.ToList().ForEach(image => image.Dispose());

    /// <summary>Saves the painted part of the sheet, if it has one, and gives its line of the places file.</summary>
    private static IEnumerable<string> SavePainted(SKBitmap sheet, string folder)
    {
        var bounds = PaintedBounds(sheet);
        if (bounds.IsEmpty)
        {
            return [];
        }

        using var part = new SKBitmap();
        sheet.ExtractSubset(part, bounds);
        using var png = part.Encode(SKEncodedImageFormat.Png, 100);
        var name = $"{Convert.ToHexString(SHA1.HashData(png.AsSpan()))}.png";
        File.WriteAllBytes(Path.Combine(folder, name), png.AsSpan());
        return [$"{name} {bounds.Left} {bounds.Top}"];
    }

    private static SKRectI PaintedBounds(SKBitmap sheet)
    {
        var bounds = SKRectI.Empty;
        for (var y = 0; y < sheet.Height; y++)
        {
            var row = sheet.GetPixelSpan().Slice(y * sheet.RowBytes, sheet.RowBytes);
            if (row.IndexOfAnyExcept((byte)0) is >= 0 and var first)
            {
                var painted = new SKRectI(first / sheet.BytesPerPixel, y, (row.LastIndexOfAnyExcept((byte)0) / sheet.BytesPerPixel) + 1, y + 1);
                bounds = bounds.IsEmpty ? painted : SKRectI.Union(bounds, painted);
            }
        }

        return bounds;
    }
}
