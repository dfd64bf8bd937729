/*
 * Loads a sprite for each tile type when an instance is created, and finds them again by type.
 */
namespace Brimlet;

/// <summary>The tile faces, and the few pictures that go with them.</summary>
public sealed class SOListTexture
{
    public List<TextureData> textures =
    [
        .. Enum.GetValues<CellType>()
            .Where(type => type is not (CellType.TotalAnimals or CellType.WhiteCell))
            .Select(type => new TextureData(type, Face(type))),
    ];

    public Sprite SprChestUnlockTile = Sprite.Load("ui/chest_tiles");
    public Sprite SprChestTreasure = Sprite.Load("ui/chest_treasure");
    public Sprite SprCoin = Sprite.Load("ui/coin");

    /// <summary>
    /// The enum name is part of the path, so renaming a type means renaming its picture.
    /// </summary>
    public static Sprite Face(CellType type) => Sprite.Load($"tiles/{type}");

    /// <summary>
    /// Gives null for `TotalAnimals` and `WhiteCell`, which the list leaves out.
    /// </summary>
    public Sprite? FindSprite(CellType type) => textures.Find(entry => entry.cellType == type)?.icon;

    public Texture? FindTexture(CellType type) => FindSprite(type)?.Texture;

    public sealed record TextureData(CellType cellType, Sprite icon);
}
