/*
 * Starts an empty game for each test and moves it on by whole frames, so that what a node,
 * component or pool does can be pinned to the frame it happens in. The tests cover hook order,
 * scene loading, reparenting, canvas layout under a resize, pooling and per-run values. Probe
 * writes its hooks into the shared list _heard, which the first two tests compare with an expected
 * order. Disposing the driver ends the run a test began.
 */
namespace Brimlet.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly Driver _game = Stagehand.Empty();
    private readonly List<string> _heard = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void HooksRunInOrderFromFirstActivationToTheEndOfTheLastFrame()
    {
        // Hidden comes before Place, so the probe enters the scene inactive and not even its
        // create hook has run after a frame.
        var probe = _game.Place(new Probe(_heard).Hidden());
        _game.Step();
        Assert.Empty(_heard);

        probe.Active = true;
        _game.Step();
        // Destroy only marks the node: it still gets the next frame, then disable and destroy.
        // That makes two "frame" entries from the three steps since activation, the last step
        // adding nothing.
        probe.Node.Destroy();
        Assert.False(probe.IsDestroyed);
        _game.Step(2);

        Assert.Equal(["create", "enable", "start", "frame", "frame", "disable", "destroy"], _heard);
        Assert.True(probe.IsDestroyed);
    }

    [Fact]
    public void ALateHookHearsOfPauseAndQuitAfterTheOthers()
    {
        // The late probe is placed first, so that placement order alone would give the wrong
        // result and only its order of 1 can put it second.
        _game.Place(new Probe(_heard, "late ", order: 1));
        _game.Place(new Probe(_heard));
        _heard.Clear();

        _game.World.SetPaused(true);
        _game.Step();
        _game.Quit();

        // Take(4) leaves out whatever hooks the shutdown itself adds after the quit.
        Assert.Equal(["pause", "late pause", "quit", "late quit"], _heard.Take(4));
    }

    [Fact]
    public void LoadingASceneDestroysAllButThePersistentNodes()
    {
        var (passing, kept) = (_game.Place(new Node()), _game.Place(new Node()));
        kept.KeepAcrossScenes();
        _game.World.Scenes.Register("Next", () => []);

        // The load takes effect within the call, since the asserts follow without a step.
        _game.World.Scenes.Load("Next");

        Assert.True(passing.IsDestroyed);
        Assert.True(kept.IsActiveInScene);
        Assert.Equal("Next", _game.World.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void ReparentingCanKeepTheWorldPose()
    {
        var from = new Node { LocalPosition = new(1, 2, 3), LocalEuler = new(0, 90, 0), Scale = 2 };
        var to = new Node { LocalPosition = new(-4, 0, 1), LocalEuler = new(20, 30, 40), Scale = 0.5f };
        var node = new Node { LocalPosition = new(1, 0, 0), LocalEuler = new(10, 0, 25) };
        from.Add(node);
        var before = node.ToWorld(Vector3.One);

        node.SetParent(to, keepWorldPose: true);

        Assert.Equal(0, Vector3.Distance(before, node.ToWorld(Vector3.One)), 3);
        // The parent's turn of 90 degrees about Y and scale of 2 carry the local (1, 0, 0) to (0,
        // 0, -2), and adding (1, 2, 3) gives (1, 2, 1). The point compared above also depends on
        // rotation and scale, which the position alone would not check.
        Assert.Equal(0, Vector3.Distance(new Vector3(1, 2, 1), node.Position), 3);
    }

    /// <summary>
    /// The view is between 0.45 and 0.75 as wide as it is high. At 1600 x 960 it takes 720 pixels,
    /// leaving (1600 - 720) / 2 = 440 on the left; at 540 x 2000 the height stops at 2400 units.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1080, 1920, 0)]
    [InlineData(1600, 960, 1440, 1920, 440)]
    [InlineData(540, 2000, 1080, 2400, 0)]
    public void TheScreenStaysPortraitAndAnchorsFollowAResize(int width, int height, float unitsWide, float unitsHigh, float leftMargin)
    {
        var corner = _game.OnCanvas(new Node().At(Anchor.TopRight, -10, -20));

        _game.World.Resize(width, height);

        Assert.Equal(new Vector2(unitsWide - 10, unitsHigh - 20), corner.Position.XY());
        Assert.Equal(leftMargin, _game.World.Viewport.ScreenPixels.X);
    }

    [Theory]
    [InlineData(540, 960, 1080)]
    [InlineData(1600, 960, 1440)]
    public void AnItemAcrossTheScreenKeepsItsMarginsHeightAndRowAtAnyWidth(int width, int height, float unitsWide)
    {
        var bar = _game.OnCanvas(new Node().Sized(1000, 320).Across(Anchor.Top.Y, 18, -182));

        _game.World.Resize(width, height);

        // The 18 at either side replaces the width of 1000: 1080 - 36 = 1044, and 1440 - 36 =
        // 1404. The height of 320 stays.
        Assert.Equal(new Vector2(unitsWide - 36, 320), bar.Rect.Size);
        Assert.Equal(new Vector2(unitsWide / 2, 1920 - 182), bar.Position.XY());
    }

    [Fact]
    public void APooledInstanceComesBackInItsFirstPoseAndOnlyOnce()
    {
        var (pool, parent) = (new Pool<Group>(() => new Group()), _game.Place(new Node()));
        var first = pool.Spawn(parent).Scaled(3);
        pool.Despawn(first);
        // The second Despawn must not store the instance again, or the two spawns below would both
        // hand out the same object.
        pool.Despawn(first);

        Assert.Same(first, pool.Spawn(parent));
        Assert.Equal(1, first.Node.Scale);
        Assert.NotSame(first, pool.Spawn(parent));
    }

    [Fact]
    public void TwoRunsShareNoStatics()
    {
        var counter = new PerRun<int>();
        counter.Value = 7;
        using (Stagehand.Empty())
        {
            Assert.Equal(0, counter.Value);
        }

        // The value belongs to the run that is current. Starting another run made that one
        // current, so the first has to be entered again before its 7 can be read.
        _game.World.Enter();
        Assert.Equal(7, counter.Value);
    }

    private sealed class Probe(List<string> heard, string prefix = "", int order = 0) : Component
    {
        protected internal override int HookOrder => order;

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected internal override void OnStart() => Note("start");

        protected internal override void OnFrame() => Note("frame");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        /// <summary>
        /// The flag is ignored, so a resume would be noted as "pause" too.
        /// </summary>
        protected internal override void OnPause(bool paused) => Note("pause");

        protected internal override void OnQuit() => Note("quit");

        private void Note(string hook) => heard.Add(prefix + hook);
    }
}
