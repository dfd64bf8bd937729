/*
 * Supplies the ark scenery with animals and their movements where no level has loaded a theme. One
 * list of passengers feeds both the templates and the sprite data, and both movements come from
 * Swaying with different numbers.
 */
namespace Brimlet.Tools;

/// <summary>A theme that has animals for the scenery: the tile faces, with a sway on deck and a dance for the win.</summary>
public sealed class ArkTheme : ThemeUtils
{
    private static readonly CellType[] _passengers =
    [
        CellType.panda_white_straight, CellType.monkey_brown_straight, CellType.penguin_white_straight, CellType.pig_pink_left,
        CellType.frog_green_straight, CellType.zebra_white_left, CellType.owl_brown_straight, CellType.tiger_yellow_left,
        CellType.rooster_yellow_straight, CellType.sheep_white_straight, CellType.rabbit_white_straight, CellType.crab_pink_straight,
        CellType.puppy_orange_straight, CellType.toucan_grey_left,
    ];

    private readonly Dictionary<CellType, PetController> _templates =
        _passengers.ToDictionary(type => type, type => new PetController(head: null, SOListTexture.Face(type)));

    /// <summary>
    /// A type that is not among the passengers gives null.
    /// </summary>
    public override PetController? GetPrefab(CellType type) => _templates.GetValueOrDefault(type);

    /// <summary>The fuller the ark, the livelier.</summary>
    public override ClipSet GetAnimator(int row) => Swaying(seconds: 1.8f / (row + 1), degrees: 4, hop: 0);

    public override ClipSet GetAnimatorEndGame() => Swaying(seconds: 0.9f, degrees: 7, hop: 0.7f);

    /// <summary>
    /// The sprite data of the passengers is requested first, and only then is the list of used
    /// types saved.
    /// </summary>
    protected internal override void OnStart()
    {
        Array.ForEach(_passengers, type => GetSpriteDataFromCellId(type));
        SaveToPreviousUsedCellIdList();
    }

    /// <summary>
    /// Tilt and hop both start and end at zero, so the loop has no jump. At 0.9 seconds a beat is
    /// 0.225: the animal leans one way at 0.225 and the other at 0.675, is highest at those moments
    /// and touches down at 0.45.
    /// </summary>
    private static ClipSet Swaying(float seconds, float degrees, float hop)
    {
        var beat = seconds / 4;
        var sway = new Clip("Sway", seconds) { Loops = true }
            .Track((node, tilt) => node.Turned(tilt), (0, 0), (beat, degrees), (3 * beat, -degrees), (seconds, 0))
            .Track((node, y) => node.At(0, y), (0, 0), (beat, hop), (2 * beat, 0), (3 * beat, hop), (seconds, 0));
        return new ClipSet(sway) { Initial = sway.Name };
    }
}
