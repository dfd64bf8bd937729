/*
 * Lays out the loading overlay: a backdrop, the game's name in letter tiles and the loading text.
 * A single group over all of it lets the overlay fade and block input as one.
 */
namespace Brimlet;

public sealed partial class UILoadingStartGame
{
    private const string GameName = "Brimlet";

    /// <summary>
    /// One colour for each of the seven letters; a longer name needs more, since LetterTile indexes
    /// this by letter.
    /// </summary>
    private static readonly Color[] _letterColors =
        [Theme.Stop, Theme.Other, Theme.Gold, Theme.Go, Theme.Sea, Color.Hex(0x9a6be0), Color.Hex(0xff7fb5)];

    private readonly Label _textLoading = Kit.Title(size: 68);
    private readonly Group _uiCanvas = new();

    protected override Node Layout() => Kit.Layer(
        Kit.Backdrop("backdrops/loading"),
        new Node(GameName).At(new Vector2(0.5f, 0.8f), 0, 0).Scaled(0.95f).Add(GameName.ToUpperInvariant().Select(LetterTile)),
        _textLoading.At(new Vector2(0.5f, 0.1f), 0, 0)).Solid().With(_uiCanvas);

    // The name is spelt in tiles, on an arc like the rainbow's.
    private static Node LetterTile(char letter, int index)
    {
        // Seven letters give -3 to 3. The first tile sits at (-423, -41) turned by 21 degrees, the
        // middle one upright at (0, 40).
        var fromMiddle = index - (GameName.Length / 2);
        return Kit.Picture("board/tile_back", 156, 180)
            .At(fromMiddle * 141, 40 - (fromMiddle * fromMiddle * 9))
            .Turned(fromMiddle * -7)
            .Holding(Kit.Title(size: 118, width: 150).Saying($"{letter}").Tinted(_letterColors[index]).At(0, 12));
    }
}
