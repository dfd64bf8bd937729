namespace Brimlet;

public sealed partial class BoatController
{
    private const int maxLength = 10;
    private const float _levelPositionOfset = 0.1f;

    private readonly List<PetController> _petControllers = [];
    private int indexPet;

    /// <summary>The animals on board, in the order they came. Each <see cref="maxLength"/> of them are a row.</summary>
    public IReadOnlyList<PetController> Pets => _petControllers;

    /// <summary>How many places from the middle of its row an animal stands: 0, 1, -1, 2, -2 and so on.</summary>
    public static int GetFixxedIndexAtIndex(int index) => index % 2 == 0 ? -index / 2 : (index + 1) / 2;

    /// <summary>The place on deck of the animal with that index, and its order among the animals.</summary>
    public static (Vector2 Position, int Order) GetPositionAtNextIndex(int myIndex)
    {
        var (row, offset) = (myIndex / maxLength, GetFixxedIndexAtIndex(myIndex % maxLength));
        var position = new Vector2(unitDistanceLength * offset, (unitDistanceHeight * row) + ((_levelPositionOfset + 1) * offset));
        return (position, offset - (row * maxLength));
    }

    /// <summary>An animal pops up in the next free place, and all start their animation anew. Not if the theme has none of that type.</summary>
    public void SpawnPet(Vector3 position, CellType cellType)
    {
        if (Board(cellType) is { } pet)
        {
            var controller = ThemeUtils.Instance.GetAnimator((_petControllers.Count - 1) / maxLength);
            pet.PlayAppearAniamtion();
            _petControllers.ForEach(other => other.ResetAnimationStage(controller));
        }
    }

    /// <summary>The same without any animation.</summary>
    public void SpawnPetTest(Vector3 position, CellType cellType) => Board(cellType);

    /// <summary>Boards the theme's tile types in turn, all but the last.</summary>
    public void TestSpawn()
    {
        var tiles = ThemeUtils.Instance.ListTexture.textures;
        indexPet = indexPet > tiles.Count - 2 ? 0 : indexPet;
        SpawnPetTest(default, tiles[indexPet++].cellType);
    }

    public void ClearAllPet()
    {
        for (var i = _petControllers.Count - 1; i >= 0; i--)
        {
            _petControllers[i].Despawn();
        }

        _petControllers.Clear();
    }

    private PetController? Board(CellType cellType)
    {
        if (ThemeUtils.Instance.GetPrefab(cellType)?.Spawn(animalPosition) is not { } pet)
        {
            return null;
        }

        var (place, order) = GetPositionAtNextIndex(_petControllers.Count);
        pet.At(place.X, place.Y).Scaled(AnimalScale).Node.SendToBack();
        pet.SortingOrder = SceneryOrder.Animals + order;
        _petControllers.Add(pet);
        noahController.SetHappy();
        return pet;
    }
}
