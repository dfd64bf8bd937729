/*
 * Holds the sizes and colours that the kit builds its pieces from. The sizes are const because Kit
 * uses several as default parameter values, which must be compile-time constants. Of turns a tone
 * into a face colour, and Shade derives the matching lip or edge from it: a channel of 0.5 with
 * factor 0.7 goes 60% of the way to 0.175, giving 0.305.
 */
namespace Brimlet;

/// <summary>The colours and sizes that every screen shares.</summary>
public static class Theme
{
    public const float TitleSize = 76;
    public const float ButtonTextSize = 58;
    public const float BodySize = 48;
    public const float SmallSize = 38;

    /// <summary>The ink line around buttons, panels and pills.</summary>
    public const float Line = 7;

    public const float Spacing = 32;
    /// <summary>
    /// Kit's captions get this less 70, or less 170 beside an icon: 410 or 310.
    /// </summary>
    public const float ButtonWidth = 480;
    public const float ButtonHeight = 140;
    public const float IconButtonSize = 124;
    public const float DialogWidth = 920;

    /// <summary>The room for a dialog's rows.</summary>
    public const float ContentWidth = 780;

    public static readonly Color Ink = Color.Hex(0x46302b);
    public static readonly Color SoftInk = Color.Hex(0x8a6a55);
    public static readonly Color Cream = Color.Hex(0xfffaf0);
    public static readonly Color Panel = Color.Hex(0xfff3dc);
    public static readonly Color Frame = Color.Hex(0xb9743c);
    public static readonly Color Card = Color.Hex(0xf2debb);
    public static readonly Color DoneCard = Color.Hex(0xd6f2c4);
    public static readonly Color SkyCard = Color.Hex(0xa9dcf2);
    public static readonly Color TodayCard = Color.Hex(0xffe27a);
    public static readonly Color Go = Color.Hex(0x6fd04a);
    public static readonly Color Stop = Color.Hex(0xf0503c);
    public static readonly Color Other = Color.Hex(0xffb648);
    public static readonly Color Gold = Color.Hex(0xffc531);
    public static readonly Color Sky = Color.Hex(0xc9ecfa);
    public static readonly Color Sea = Color.Hex(0x43b0dc);
    public static readonly Color DeepSea = Color.Hex(0x2a6f9e);
    public static readonly Color Disabled = Color.Hex(0xb8b0a8);
    /// <summary>
    /// The f forces a float division, about 0.78; whole numbers would give 0.
    /// </summary>
    public static readonly Color Dim = Color.Black.WithAlpha(200 / 255f);

    /// <summary>
    /// Tone.Other has no arm of its own and takes the default, as would a newly added tone.
    /// </summary>
    public static Color Of(Tone tone) => tone switch
    {
        Tone.Go => Go,
        Tone.Stop => Stop,
        Tone.Sea => Sea,
        _ => Other,
    };

    /// <summary>The darker, warmer shade for the lip or the edge of something in that colour.</summary>
    public static Color Shade(Color color) => Color.Lerp(color, color * color * new Color(0.7f, 0.62f, 0.55f), 0.6f);
}
