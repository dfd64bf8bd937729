using SkiaSharp;

namespace Brimlet.Engine;

public sealed partial class Painter
{
    private readonly SKPaint _picturePaint = new();
    private readonly SKRect[] _atlasSource = new SKRect[1];
    private readonly SKColor[] _atlasTint = new SKColor[1];
    private readonly SKRotationScaleMatrix[] _atlasPlace = [SKRotationScaleMatrix.Identity];
    private SKColorFilter? _flash;

    /// <summary>The raster that a picture is painted from, tinted if that tint lasts. Null if there is none yet.</summary>
    private Raster? RasterFor(in DrawCommand command, Artwork art, in Footprint place, Motion motion)
    {
        var size = command.Border != Vector2.Zero ? art.Size * place.Scale * SliceShrink(command) : place.Size;
        var plain = Rasters.Get(art, command.Greyscale, size, motion, place.IsUpright);
        var tint = command.Color.ToSkia().WithAlpha(byte.MaxValue);
        return plain is null || tint == SKColors.White ? plain : Rasters.Tinted(plain, tint, make: _motion.KeptTint) ?? plain;
    }

    /// <summary>Whether a picture is drawn from its plain raster though it is tinted, as its tint has not held yet.</summary>
    private static bool AwaitsTint(in DrawCommand command, Raster? raster) =>
        raster is not null && raster.Look.Tint != command.Color.ToSkia().WithAlpha(byte.MaxValue);

    /// <summary>Both borders shrink alike in a rectangle too small for them, so that round corners stay round.</summary>
    private static float SliceShrink(in DrawCommand command)
    {
        var room = command.Rect.Size / (command.Border * 2);
        return MathF.Min(1, MathF.Min(room.X, room.Y));
    }

    private void PaintPicture(SKCanvas canvas, in DrawCommand command, Artwork art, Raster? raster, in Footprint place, Motion motion)
    {
        var color = command.Color.ToSkia();
        _picturePaint.Color = SKColors.White.WithAlpha(color.Alpha);
        _atlasTint[0] = color.WithAlpha(byte.MaxValue);
        if (ColorFilters.Flash(command.Flash) is var flash && flash != _flash)
        {
            _picturePaint.ColorFilter = _flash = flash;
        }

        if (raster is null)
        {
            return;
        }

        if (command.Border != Vector2.Zero)
        {
            PaintSlices(canvas, command, art, raster, place, motion);
            return;
        }

        var whole = new Rect(Vector2.Zero, raster.Size);
        if (IsCopied(command, raster, place, motion))
        {
            Blit(canvas, raster, whole, place.Onto(new Rect(Snap(place.Bounds.Min), raster.Size), raster.Size), Skia.Nearest);
        }
        else
        {
            var sampling = raster.Size.X > place.Size.X * 2 ? Skia.Mipmapped : Skia.Linear;
            Blit(canvas, raster, whole, Matrix3x2.CreateScale(command.Rect.Size / raster.Size) * place.Matrix, sampling);
        }
    }

    /// <summary>Whether the picture is painted pixel for pixel from its raster, as one at rest at the raster's size is.</summary>
    private static bool IsCopied(in DrawCommand command, Raster raster, in Footprint place, Motion motion) =>
        command.Border == Vector2.Zero && motion == Motion.Steady && place.IsUpright && raster.Size == RasterCache.WholePixels(place.Size);

    private void PaintSlices(SKCanvas canvas, in DrawCommand command, Artwork art, Raster raster, in Footprint place, Motion motion)
    {
        var shrink = SliceShrink(command);
        var (matrix, size) = Frame(place, motion, out var isSnapped);
        var border = command.Border * shrink * place.Scale;
        var sourceBorder = command.Border / art.Size * raster.Size;
        if (isSnapped)
        {
            border = sourceBorder = Snap(border);
        }

        // The middle keeps a pixel of the source to stretch, even when the borders meet there.
        sourceBorder = Vector2.Min(sourceBorder, (raster.Size - Vector2.One) / 2);
        border = Vector2.Min(border, size / 2);
        for (var piece = 0; piece < 9; piece++)
        {
            var source = Slice(piece, raster.Size, sourceBorder);
            var target = Slice(piece, size, border);
            if (target is { Width: > 0, Height: > 0 } && source is { Width: > 0, Height: > 0 })
            {
                var stretch = Matrix3x2.CreateScale(target.Size / source.Size) * Matrix3x2.CreateTranslation(target.Min);
                Blit(canvas, raster, source, stretch * matrix, Skia.Linear);
            }
        }
    }

    private static Rect Slice(int piece, Vector2 size, Vector2 border)
    {
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, border, size - border, size];
        var (row, column) = Math.DivRem(piece, 3);
        return new Rect(cuts[column].X, cuts[row].Y, cuts[column + 1].X - cuts[column].X, cuts[row + 1].Y - cuts[row].Y);
    }

    /// <summary>Draws part of a raster with its top left corner at the matrix's origin.</summary>
    private void Blit(SKCanvas canvas, Raster raster, Rect source, in Matrix3x2 matrix, SKSamplingOptions sampling)
    {
        canvas.SetMatrix(matrix);
        var image = sampling.Mipmap == SKMipmapMode.None ? raster.Image : raster.Mipmapped;
        if (_atlasTint[0] == raster.Look.Tint)
        {
            canvas.DrawImage(image, source.ToSkia(), SKRect.Create(source.Width, source.Height), sampling, _picturePaint);
            return;
        }

        // An atlas takes any tint as a plain value, where a colour filter would be a new object for each.
        _atlasSource[0] = source.ToSkia();
        canvas.DrawAtlas(image, _atlasSource, _atlasPlace, _atlasTint, SKBlendMode.Modulate, sampling, _picturePaint);
    }
}
