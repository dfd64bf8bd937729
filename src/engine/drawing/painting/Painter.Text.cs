using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brimlet.Engine;

public sealed partial class Painter
{
    private readonly SKPaint _letterPaint = new() { IsAntialias = true };
    private readonly SKPaint _outlinePaint =
        new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint _layerPaint = new();

    private void PaintText(SKCanvas canvas, in DrawCommand command, TextLayout text, in Footprint place, Motion motion)
    {
        var (outline, opacity) = Ink(command);
        if (opacity <= 0 || text.Glyphs is not { } glyphs)
        {
            return;
        }

        canvas.SetMatrix(LettersMatrix(command, text, place, motion));

        // Through OpenGL, Skia keeps what it made of a blob's letters for each size it drew the blob at, and looks through
        // all of those on each draw of it, so a text that keeps changing size would pile them up and slow every frame. It is
        // drawn from a blob of its own instead, which is forgotten with it.
        var loose = motion == Motion.Resizing && canvas.Context is not null ? LooseBlob.Make(text.Runs) : 0;
        try
        {
            // An outlined text fades as one, or the outline's inner half would show through the letters.
            var fadesAsOne = outline > 0 && opacity < 1;
            if (fadesAsOne && FadesTextsFromSheet && FadesFromSheet(command, text, place, motion, out var key, out var pixels)
                && Fading.TryGet(key, out var sheet, out var source))
            {
                _layerPaint.Color = Color.White.WithAlpha(opacity).ToSkia();
                canvas.ResetMatrix();
                canvas.DrawImage(sheet, source, pixels, Skia.Nearest, _layerPaint);
                return;
            }

            if (fadesAsOne)
            {
                _layerPaint.Color = Color.White.WithAlpha(opacity).ToSkia();
                canvas.SaveLayer(SKRect.Inflate(glyphs.Bounds, outline, outline), _layerPaint);
            }

            var share = fadesAsOne ? opacity : 1;
            if (outline > 0)
            {
                _outlinePaint.Color = command.StrokeColor.WithAlpha(command.StrokeColor.A / share).ToSkia();
                _outlinePaint.StrokeWidth = outline * 2;
                DrawLetters(canvas, glyphs, loose, _outlinePaint);
            }

            _letterPaint.Color = command.Color.WithAlpha(command.Color.A / share).ToSkia();
            DrawLetters(canvas, glyphs, loose, _letterPaint);
            if (fadesAsOne)
            {
                canvas.Restore();
            }
        }
        finally
        {
            LooseBlob.Free(loose);
        }
    }

    /// <summary>Where texts fade from a sheet, has those that this frame fades painted on it beforehand.</summary>
    private void PrepareFading()
    {
        if (!FadesTextsFromSheet)
        {
            return;
        }

        Fading.BeginFrame();
        foreach (ref readonly var plan in CollectionsMarshal.AsSpan(_planned))
        {
            if (plan.Command.Kind == DrawKind.Text && plan.Shows && IsRepainted(plan.Reach)
                && FadesFromSheet(plan.Command, plan.Command.Text!, plan.Place, plan.Motion, out var key, out var pixels))
            {
                Fading.Want(key, pixels.Size);
            }
        }

        Fading.Prepare(NewSurface, _outlinePaint, _letterPaint);
    }

    private bool IsRepainted(SKRect reach)
    {
        var near = SKRect.Inflate(reach, Margin, Margin);
        foreach (var area in _damage.Rectangles)
        {
            if (near.IntersectsWith(area))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whether an outlined text fades as one, upright and not changing size, which may be laid on from a sheet rather than
    /// through a layer; and if so, the pixels of its layer and what those depend on.
    /// </summary>
    private static bool FadesFromSheet(
        in DrawCommand command, TextLayout text, in Footprint place, Motion motion, out FadingTexts.Key key, out SKRectI pixels)
    {
        var (outline, opacity) = Ink(command);
        var matrix = LettersMatrix(command, text, place, motion);
        (key, pixels) = (default, default);
        var isUpright = matrix is { M12: 0, M21: 0 };
        if (outline <= 0 || opacity is <= 0 or >= 1 || motion == Motion.Resizing || !isUpright || text.Glyphs is not { } glyphs)
        {
            return false;
        }

        pixels = SKRectI.Ceiling(matrix.ToSkia().MapRect(SKRect.Inflate(glyphs.Bounds, outline, outline)), outwards: true);
        matrix.Translation -= new Vector2(pixels.Left, pixels.Top);
        var stroke = command.StrokeColor.WithAlpha(command.StrokeColor.A / opacity).ToSkia();
        key = new(glyphs, outline, stroke, command.Color.WithAlpha(command.Color.A / opacity).ToSkia(), matrix);
        return !pixels.IsEmpty;
    }

    private static void DrawLetters(SKCanvas canvas, SKTextBlob glyphs, nint loose, SKPaint paint)
    {
        if (loose != 0)
        {
            LooseBlob.Draw(canvas, loose, paint);
        }
        else
        {
            canvas.DrawText(glyphs, 0, 0, paint);
        }
    }

    /// <summary>The pixels that the letters and their outline may cover.</summary>
    private static SKRect ExtentOf(in DrawCommand command, TextLayout text, in Footprint place, Motion motion)
    {
        var (outline, opacity) = Ink(command);
        if (opacity <= 0 || text.Glyphs is not { } glyphs)
        {
            return SKRect.Empty;
        }

        var bounds = SKRect.Inflate(glyphs.Bounds, outline, outline);
        var inPixels = new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height).Transformed(LettersMatrix(command, text, place, motion));
        return inPixels.ToSkia();
    }

    private static (float Outline, float Opacity) Ink(in DrawCommand command)
    {
        var outline = command.StrokeColor.A > 0 ? command.StrokeWidth : 0;
        return (outline, MathF.Min(1, MathF.Max(command.Color.A, outline > 0 ? command.StrokeColor.A : 0)));
    }

    private static Matrix3x2 LettersMatrix(in DrawCommand command, TextLayout text, in Footprint place, Motion motion)
    {
        var matrix = Matrix3x2.CreateTranslation(text.OriginIn(command.Rect.Size)) * place.Matrix;
        if (motion == Motion.Steady && place.IsUpright)
        {
            matrix.M32 = Snap(matrix.Translation).Y;
        }

        return matrix;
    }
}
