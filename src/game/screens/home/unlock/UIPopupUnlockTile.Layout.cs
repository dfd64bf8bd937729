/*
 * Builds the stage for the unlock scene and the pool of tiles it draws on. Each face in the pool
 * sits in a holder with a tile back, and the animation moves, scales and hides the holders. FitRow
 * sets the scale of the whole row from the number of tiles in the current show.
 */
namespace Brimlet;

public sealed partial class UIPopupUnlockTile
{
    private const float LargestRowScale = 1.5f;
    /// <summary>
    /// FitRow divides this by the row's length. Five tiles take 800 units and get a scale of 1.225;
    /// four take 640 and would get 1.53, so the limit of 1.5 applies. With no tiles the division
    /// gives infinity, and the limit applies again.
    /// </summary>
    private const float WidestRow = 980;
    private const float LightY = 150;

    private readonly Sprite _sprChestClose = Sprite.Load("ui/chest_tiles");
    private readonly Sprite _sprChestOpen = Sprite.Load("ui/chest_tiles_open");
    private readonly Picture _imgChest = Kit.Picture(size: 460).Named("Tile chest");
    private readonly Picture _glow = Kit.Picture("ui/glow", 1100).Tinted(Theme.Sea);
    private readonly List<Picture> _listPool = [];
    private readonly Node _row = new();
    private readonly Picture _light = Kit.Picture("ui/flare", 1150);
    private readonly Node _title = new();
    private readonly UIMyButton _btnCollect = Kit.Button("common.collect", Tone.Go);
    private readonly Particles _sparks = Kit.Sparks(48);
    private readonly Particles _twinkles = Kit.Twinkles(980, 460);
    private readonly Particles _confetti = Kit.Confetti();

    protected override Node Layout()
    {
        // With no steps, DefaultIfEmpty supplies a 0; Max alone would throw.
        var largestStep = _dataLevelUnlockTile.ListData.Select(step => step.ListTileUnlock.Count).DefaultIfEmpty().Max();
        // Sized for the largest step, so SpinTileOut finds a picture for each tile of any step.
        _listPool.AddRange(Enumerable.Range(0, largestStep).Select(_ => Kit.Picture(size: 120)));
        _btnCollect.AddListener(Hide);
        // The tint of the rays sits on a group around them, because Burst tweens the colour of the
        // picture itself.
        return Kit.Layer(
            _glow.At(0, _chestRest.Y),
            Kit.Layer(_light.At(0, LightY)).With(new Group { Tint = Theme.TodayCard }),
            _twinkles.At(0, LightY),
            _imgChest,
            _sparks.At(0, _chestRest.Y),
            _row.Add(_listPool.Select(Tile)),
            _title.At(0, 600).Holding(
                Kit.Ribbon(Kit.Title("unlock.title")),
                Kit.Title("unlock.text", 54, width: 940).At(0, -170)),
            _btnCollect.At(0, -680),
            _confetti);
    }

    private static Node Tile(Picture face) => new Node("New tile").Holding(Kit.Picture("board/tile_back", 148, 171).At(0, -12), face);

    /// <summary>
    /// Relies on Tile having made the holder the face's direct parent, so it works only once Layout
    /// has wrapped the pool.
    /// </summary>
    private static Node HolderOf(Picture face) => face.Node.Parent!;

    /// <summary>Shows the tiles as large as the screen's width allows.</summary>
    private void FitRow() => _row.Scale = MathF.Min(LargestRowScale, WidestRow / (_listTileSprites.Count * TileSpacing));
}
