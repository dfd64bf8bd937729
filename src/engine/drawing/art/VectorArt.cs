/*
 * Draws an SVG at whatever size is asked, in two stages that both turn failures into a
 * ContentException through Blaming. The constructor reads the size from the root tag, which the
 * scaling in Draw relies on. Prepare or the first Draw then parses the text into a picture, kept
 * for later draws.
 */
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Brimlet.Engine;

/// <summary>An SVG file. Only its first tag is read until it is drawn, so a run that draws nothing pays nothing.</summary>
internal sealed class VectorArt : Artwork
{
    /// <summary>
    /// The default settings throw on a DOCTYPE, which SVG files may carry.
    /// </summary>
    private static readonly XmlReaderSettings _xml = new() { DtdProcessing = DtdProcessing.Ignore };

    private readonly Lazy<SKPicture> _picture;

    public VectorArt(ContentFolder content, string file)
    {
        Size = Blaming(file, () => ReadSize(Path.Combine(content.Root, file)));
        _picture = new(() => Blaming(file, () => Parse(content.ReadText(file))));
    }

    public override void Prepare() => _ = _picture.Value;

    protected override void Draw(SKCanvas canvas, int width, int height)
    {
        // Length admits only positive sizes, so neither division is by zero.
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(_picture.Value);
    }

    private static Vector2 ReadSize(string path)
    {
        using var stream = File.OpenRead(path);
        using var reader = XmlReader.Create(stream, _xml);
        reader.MoveToContent();
        var viewBox = reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [];
        // A viewBox of "0 0 64 32" gives 64 by 32, but stands in only for an absent attribute, so
        // a width of "100%" throws.
        return new Vector2(
            Length(reader.GetAttribute("width") ?? viewBox.ElementAtOrDefault(2)),
            Length(reader.GetAttribute("height") ?? viewBox.ElementAtOrDefault(3)));
    }

    private static float Length(string? text) =>
        float.TryParse(text?.Replace("px", ""), CultureInfo.InvariantCulture, out var length) && length > 0
            ? length
            : throw new XmlException("the svg tag needs a width and a height in pixels, or a viewBox");

    /// <summary>The picture outlives the document it came from, which is many times its size.</summary>
    private static SKPicture Parse(string text)
    {
        using var svg = new SKSvg();
        var parsed = svg.FromSvg(text) ?? throw new XmlException("the file holds no picture");
        using var recorder = new SKPictureRecorder();
        // Disposing svg disposes parsed too, so its drawing is recorded into a picture of its own.
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }

    private static T Blaming<T>(string file, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception problem) when (problem is not ContentException)
        {
            // An XmlException from the reader knows its line; other failures give 0.
            throw new ContentException(file, (problem as XmlException)?.LineNumber ?? 0, problem.Message);
        }
    }
}
