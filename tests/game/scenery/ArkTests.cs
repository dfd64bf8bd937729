/*
 * Runs the ark scene without a level and checks boarding, the victory pose, sinking, the fireworks
 * and the clouds. Background is the way in: SetUpWin and SetUpLose start the long sequences,
 * report through callbacks, and PlayAnimation brings the boat back. Pets are pooled and scenes are
 * reused, so most tests go on past the end of a sequence to see that nothing is left over.
 */
namespace Brimlet.Tests;

public sealed class ArkTests : IDisposable
{
    private readonly Driver _game = Driver.Start(new GameSetup { Compose = ArkScene.Start });

    /// <summary>
    /// xUnit makes a new instance for each test, so each one has its own game, already two seconds
    /// old.
    /// </summary>
    public ArkTests() => _game.Wait(2);

    private Background Scenery => _game.Get<Background>();

    private BoatController Boat => Scenery.BoatController;

    private int AnimalsInSight => _game.World.Scenes.FindAll<PetController>().Count(pet => pet.IsRunning);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Ten places make a row: 0, 1, -1, 2, -2 and so on to 5. The order is the place minus ten for
    /// each full row, so index 14 is the fifth of the second row, at -2 with order -12.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 1, 1)]
    [InlineData(2, -1, -1)]
    [InlineData(9, 5, 5)]
    [InlineData(10, 0, -10)]
    [InlineData(14, -2, -12)]
    public void RowsFillFromTheMiddleOutwards(int index, int places, int order)
    {
        var (position, found) = BoatController.GetPositionAtNextIndex(index);
        // Measured in units of the distance to the first neighbour, so the test doesn't depend on
        // the real spacing.
        Assert.Equal((places * BoatController.GetPositionAtNextIndex(1).Position.X, order), (position.X, found));
    }

    [Fact]
    public void AWinSailsOffPosesAndLeavesNothingBehindForTheNextVoyage()
    {
        var (steps, middle) = (new List<string>(), Boat.Node.Position.X);
        _game.Tap("Board");
        _game.Tap("Board");
        Scenery.VictoryPose.onAnimalShowUp = () => steps.Add("animal");
        // The pose is started from the callback that ends the voyage, which fixes the order:
        // sailed, seven animals, posed.
        Scenery.SetUpWin(() => steps.Add("sailed"), () => Scenery.VictoryPose.ShowPet(() => steps.Add("posed")));
        _game.WaitUntil(() => steps.Contains("posed"));
        Assert.Equal(["sailed", .. Enumerable.Repeat("animal", 7), "posed"], steps);
        Assert.Equal(middle + 15, Boat.Node.Position.X, 0.001);
        Assert.Equal(7, AnimalsInSight);

        var hides = 0;
        // Hidden twice in a row, the pose must still call back only once.
        Scenery.VictoryPose.Hide(() => hides++);
        Scenery.VictoryPose.Hide(() => hides++);
        _game.Tap("common.home");
        _game.Wait(2.5);
        Assert.Equal((1, 0, false), (hides, AnimalsInSight, Scenery.VictoryPose.Active));
        Assert.Equal(middle, Boat.Node.Position.X, 0.001);

        // This one comes back from the pool, where it went faded out.
        Boat.SpawnPetTest(default, ThemeUtils.Instance.ListCellID[0]);
        Assert.All(Assert.Single(Boat.Pets).Node.FindAll<SpriteView>(), part => Assert.Equal(1, part.Alpha));
    }

    [Fact]
    public void ALossRaisesTheWaterAndSinksTheBoatUntilItSailsAgain()
    {
        var (lines, start, end) = (new List<float>(), Time.Now, 0.0);
        _game.Tap("Board");
        var guide = _game.Get<WaterController>().AddGuideLine();
        Scenery.SetUpLose(lines.Add, () => end = Time.Now);
        _game.WaitUntil(() => end > 0);
        // The loss lasts three seconds. Meanwhile the reported water line may only rise, by 16.5
        // in all, and the guide line has to end level with it.
        Assert.Equal(3, end - start, 0.05);
        Assert.Equal(lines.Order(), lines);
        Assert.Equal(16.5, lines[^1] - lines[0], 0.2);
        Assert.Equal(lines[^1], guide.Position.Z, 0.001);
        Assert.Equal(0, AnimalsInSight);

        var wreck = (Boat.Node.Position, Boat.Node.LocalEuler);
        _game.Wait(1);
        // Once sunk, the wreck must lie still: a bobbing that went on would change its place or
        // tilt within the second.
        Assert.Equal(wreck, (Boat.Node.Position, Boat.Node.LocalEuler));

        Scenery.PlayAnimation(isMoveLeft: true);
        _game.Wait(2);
        Assert.Equal(wreck.Position.Z + 15, Boat.Node.Position.Z, 0.3);
        Assert.NotEqual(wreck.LocalEuler, Boat.Node.LocalEuler);
    }

    [Fact]
    public void TheTestSpawnerGoesRoundTheThemesTilesWhateverTheLastBoardShowed()
    {
        var theme = ThemeUtils.Instance;
        var oneRound = theme.ListTexture.textures.SkipLast(1).ToList();
        // Emptied so that the spawner can't lean on the types of the last board.
        theme.ListCellID.Clear();
        for (var i = 0; i < 2 * oneRound.Count; i++)
        {
            Boat.TestSpawn();
        }

        // Tiles without a prefab give no pet, so they are left out of the expected faces; two
        // rounds show that the spawner starts over in the same order.
        var faces = oneRound.Where(tile => theme.GetPrefab(tile.cellType) is not null).Select(tile => tile.icon.Name).ToList();
        Assert.Equal([.. faces, .. faces], Boat.Pets.Select(pet => pet.Node.FindAll<SpriteView>().First().Sprite?.Name));
    }

    [Fact]
    public void AnimalsThatWentDownWithTheArkAreGoneEvenIfItSailsInBeforeItHasSunk()
    {
        _game.Tap("Board");
        Boat.Shink();
        // One second is shorter than the sinking takes, so the boat is called back while it is
        // still going down.
        _game.Wait(1);
        Scenery.PlayAnimation(isMoveLeft: true);
        _game.Wait(2);

        Assert.Equal(0, AnimalsInSight);
    }

    [Fact]
    public void FireworksGoOffOncePerShowing()
    {
        var noah = _game.Get<UIVictoryNoah>();
        bool Sparkles() => noah.Node.FindAll<Particles>().Any(particles => particles.Count > 0);

        Scenery.VictoryPose.Show();
        // The fireworks start between 0.9 and 1.1 seconds after Show. After they are hidden,
        // posing again within the same showing must not set them off a second time.
        Assert.False(_game.TryWaitUntil(Sparkles, 0.9));
        Assert.True(_game.TryWaitUntil(Sparkles, 0.2));
        Scenery.VictoryPose.HideCoffeti();
        _game.WaitUntil(() => !Sparkles());
        noah.ShowVictoryPose();
        Assert.False(_game.TryWaitUntil(Sparkles, 2));
    }

    [Fact]
    public void TheSkyKeepsAtMostFourCloudsAndReplacesThem()
    {
        var counts = Enumerable.Range(0, 300).Select(_ =>
        {
            // Each sample is one second of game time, so the test covers five minutes. Four clouds
            // have to be seen again after second 200, which fails if those that drift away aren't
            // replaced.
            _game.Step(4, seconds: 0.25);
            return _game.World.Scenes.FindAll<Cloud>().Count(cloud => cloud.IsRunning);
        }).ToList();
        Assert.Equal(4, counts.Max());
        Assert.Contains(4, counts[200..]);
    }

    [Fact]
    public void WithTheGamesOwnThemeTheArkKeepsItsPictureAndStaysEmpty()
    {
        // From here ThemeUtils.Instance has to be the game's own theme rather than the scene's. No
        // animal appears under it, but the pose must still call back, or a win would wait forever.
        _game.Get<ArkScene>().Node.Add(new GameManager(), new ThemeUtils());
        ThemeUtils.Instance.ListCellID.Add(CellType.zebra_white_left);
        var hasPosed = false;
        Boat.SpawnPet(default, CellType.zebra_white_left);
        Boat.UpdateShipSpriteData();
        Scenery.SetUpWin(null, () => Scenery.VictoryPose.ShowPet(() => hasPosed = true));
        _game.WaitUntil(() => hasPosed);
        Assert.Equal(0, AnimalsInSight);
        Assert.Contains(Boat.Node.FindAll<SpriteView>(), view => view.Sprite?.Name == "scenery/ark");
    }
}
