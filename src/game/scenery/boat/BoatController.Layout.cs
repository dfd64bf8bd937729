namespace Brimlet;

// The boat's node is on its waterline, amidships.
public sealed partial class BoatController
{
    /// <summary>The scale that its parent should have.</summary>
    public const float WorldUnitsPerUnit = 0.02f;

    private const float unitDistanceLength = 34;
    private const float unitDistanceHeight = 26;
    private const float AnimalScale = 13;

    // A full row reaches one place further to the right than to the left.
    private readonly Node animalPosition = new Node("Deck").At(-unitDistanceLength / 2, 62);
    private readonly NoahShaderController noahController = new(size: 120);
    private readonly SpriteView _shipImage =
        new(Sprite.Load("scenery/ark")) { Size = new Vector2(400, 248), Upright = true, SortingOrder = SceneryOrder.Ship };

    private readonly Particles _waterSplashPS = new(new ParticleStyle(Sprite.Load("scenery/splash"))
    {
        Rate = 60,
        Area = new Vector2(340, 6),
        Direction = (100, 150),
        Speed = (90, 220),
        Size = (12, 24),
        Life = (0.5f, 0.8f),
        Gravity = 520,
    })
    { Upright = true, SortingOrder = SceneryOrder.Splash };

    protected override Node Layout() => new Node().Add(_shipImage.At(0, 92), noahController.At(0, 176), animalPosition, _waterSplashPS);
}
