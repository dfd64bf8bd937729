using SkiaSharp;

namespace Brimlet.Engine;

/// <summary>
/// The outlined texts that a frame through OpenGL fades, painted at full strength side by side on one sheet before the
/// frame is painted, for each to be laid on at its fade as a layer of its own would be. Through OpenGL a layer is a target
/// of its own, and a driver that draws on the processor finishes all that was queued at each switch to one and back: a
/// map fading out, with some thirty such texts, took four times as long as the same map unfaded. Laying on a picture that
/// was painted there is slow as well, which is why the sheet is read back once and laid on from a copy.
/// </summary>
internal sealed class FadingTexts : IDisposable
{
    /// <summary>The size of the sheet at most, in pixels; a text that does not fit on it fades through a layer.</summary>
    private const int Width = 1024;

    private const int MostHeight = 1024;

    /// <summary>Pixels left clear between texts on the sheet.</summary>
    private const int Gap = 2;

    /// <summary>
    /// Frames after a sheet was painted in which texts that are still moving as they fade take their layers, rather than a
    /// sheet each frame that would be out of date at the next.
    /// </summary>
    private const int SettlingFrames = 30;

    /// <summary>
    /// Painted frames in which no fading text is repainted, for which the sheet is kept, lest a pause in a fade paint it
    /// again. A frame that is passed over unpainted does not count, so a screen at rest keeps its sheet.
    /// </summary>
    private const int IdleFrames = 60;

    private readonly Dictionary<Key, SKRectI> _places = [];
    private readonly List<(Key Key, SKSizeI Size)> _wanted = [];
    private readonly HashSet<Key> _wantedLastFrame = [];
    private SKImage? _sheet;

    /// <summary>Frames since the last sheet was painted, or more than <see cref="SettlingFrames"/> for none.</summary>
    private int _sinceMade = SettlingFrames + 1;
    private int _idleFrames;

    /// <summary>How many sheets were ever painted.</summary>
    public int Made { get; private set; }

    /// <summary>Forgets what the last frame wanted.</summary>
    public void BeginFrame() => _wanted.Clear();

    /// <summary>Asks for a text that the frame is about to fade, of that many pixels.</summary>
    public void Want(in Key key, SKSizeI size) => _wanted.Add((key, size));

    /// <summary>
    /// Paints what the frame wants on a new sheet, unless the one kept has all of it. Soon after a sheet, only once the
    /// texts have stopped moving: once the frame wants what the last one did.
    /// </summary>
    public void Prepare(Func<SKSizeI, SKSurface> newSurface, SKPaint outline, SKPaint letters)
    {
        _idleFrames = _wanted.Count == 0 ? Math.Min(_idleFrames + 1, IdleFrames + 1) : 0;
        if (_idleFrames > IdleFrames)
        {
            Clear();
        }

        var makes = !AreAllWantedIn(_places.Keys) && (_sinceMade > SettlingFrames || AreAllWantedIn(_wantedLastFrame));
        _sinceMade = makes ? 0 : Math.Min(_sinceMade + 1, SettlingFrames + 1);
        _wantedLastFrame.Clear();
        foreach (var (key, _) in _wanted)
        {
            _wantedLastFrame.Add(key);
        }

        if (!makes)
        {
            return;
        }

        Clear();
        var (x, y, row) = (0, 0, 0);
        foreach (var (key, size) in _wanted)
        {
            if (_places.ContainsKey(key) || size.Width + Gap > Width)
            {
                continue;
            }

            if (x + size.Width + Gap > Width)
            {
                (x, y, row) = (0, y + row, 0);
            }

            if (y + size.Height + Gap > MostHeight)
            {
                break;
            }

            _places[key] = SKRectI.Create(x, y, size.Width, size.Height);
            (x, row) = (x + size.Width + Gap, Math.Max(row, size.Height + Gap));
        }

        if (_places.Count == 0)
        {
            return;
        }

        using var surface = newSurface(new SKSizeI(Width, y + row));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        foreach (var (key, place) in _places)
        {
            // Moved by whole pixels, each text falls between pixels as it does where it is laid on.
            var matrix = key.Matrix;
            matrix.Translation += new Vector2(place.Left, place.Top);
            canvas.Save();
            canvas.ClipRect(place);
            canvas.SetMatrix(matrix);
            (outline.Color, outline.StrokeWidth, letters.Color) = (key.Stroke, key.Outline * 2, key.Fill);
            canvas.DrawText(key.Glyphs, 0, 0, outline);
            canvas.DrawText(key.Glyphs, 0, 0, letters);
            canvas.Restore();
        }

        // On the processor the snapshot is the copy already.
        var painted = surface.Snapshot();
        _sheet = painted.ToRasterImage(ensurePixelData: true);
        if (_sheet.Handle != painted.Handle)
        {
            painted.Dispose();
        }

        Made++;
    }

    /// <summary>Whether every text that the frame wants is among those keys, found without allocating, as a frame must.</summary>
    private bool AreAllWantedIn(ICollection<Key> keys)
    {
        foreach (var (key, _) in _wanted)
        {
            if (!keys.Contains(key))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Where on the sheet a text is, if it is there.</summary>
    public bool TryGet(in Key key, out SKImage sheet, out SKRectI place)
    {
        sheet = _sheet!;
        return _places.TryGetValue(key, out place) && _sheet is not null;
    }

    public void Clear()
    {
        _places.Clear();
        _sheet?.Dispose();
        _sheet = null;
    }

    public void Dispose() => Clear();

    /// <summary>
    /// What a text's pixels depend on: its letters, its inks at full strength, and its matrix, moved so that the top left
    /// corner of its pixels is at the origin.
    /// </summary>
    public readonly record struct Key(SKTextBlob Glyphs, float Outline, SKColor Stroke, SKColor Fill, Matrix3x2 Matrix);
}
