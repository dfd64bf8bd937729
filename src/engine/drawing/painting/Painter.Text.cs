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
