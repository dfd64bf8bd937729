using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brimlet.Engine;

/// <summary>
/// A blob of glyphs made, drawn and freed through Skia's own functions for a single draw, with nothing for the runtime to
/// collect: a frame must allocate nothing, and each blob of the library's own is an object.
/// </summary>
internal static unsafe partial class LooseBlob
{
    private const string Skia = "libSkiaSharp";

    /// <summary>A new blob of the runs, to be freed with <see cref="Free"/>; zero if they have no glyphs.</summary>
    public static nint Make(PlacedRun[] runs)
    {
        var builder = sk_textblob_builder_new();
        try
        {
            foreach (var run in runs)
            {
                RunBuffer room;
                sk_textblob_builder_alloc_run_pos(builder, run.Font.Handle, run.Glyphs.Length, null, &room);
                run.Glyphs.CopyTo(new Span<ushort>(room.Glyphs, run.Glyphs.Length));
                run.Places.CopyTo(new Span<SKPoint>(room.Places, run.Places.Length));
            }

            return sk_textblob_builder_make(builder);
        }
        finally
        {
            sk_textblob_builder_delete(builder);
        }
    }

    public static void Draw(SKCanvas canvas, nint blob, SKPaint paint) => sk_canvas_draw_text_blob(canvas.Handle, blob, 0, 0, paint.Handle);

    public static void Free(nint blob)
    {
        if (blob != 0)
        {
            sk_textblob_unref(blob);
        }
    }

    [LibraryImport(Skia)]
    private static partial nint sk_textblob_builder_new();

    [LibraryImport(Skia)]
    private static partial void sk_textblob_builder_delete(nint builder);

    [LibraryImport(Skia)]
    private static partial void sk_textblob_builder_alloc_run_pos(nint builder, nint font, int count, SKRect* bounds, RunBuffer* room);

    [LibraryImport(Skia)]
    private static partial nint sk_textblob_builder_make(nint builder);

    [LibraryImport(Skia)]
    private static partial void sk_textblob_unref(nint blob);

    [LibraryImport(Skia)]
    private static partial void sk_canvas_draw_text_blob(nint canvas, nint blob, float x, float y, nint paint);

    /// <summary>Where Skia wants the glyphs of a run written, and their places.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct RunBuffer
    {
        public void* Glyphs;
        public void* Places;
        public void* Text;
        public void* Clusters;
    }
}
