/*
 * Tests small helpers on an empty stage: easing curves, tween routines, copying sprites to
 * pictures, waiting for an animation and a range check. _host is a placed group that runs the
 * routines and lends its node to be moved or filled. Routines advance as the driver steps frames,
 * so a test starts one, waits, and then reads the collected reports or positions.
 */
using System.Reflection;
using AnimatorExtension;
using NumberExtension;
using SceneObjectExtension;
using TransformExtension;
using TweeningExtension;

namespace Brimlet.Tests;

public sealed class ToolboxTests : IDisposable
{
    private readonly Driver _game = Stagehand.Empty();
    private readonly Group _host;

    public ToolboxTests() => _host = _game.Place(new Group());

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("linear", 0.25f, 0.25f)]
    [InlineData("smooth", 0.25f, 0.15625f)]
    [InlineData("smoother", 0.25f, 0.0656f)]
    [InlineData("fade", 0.25f, 0.1035f)]
    [InlineData("circle", 0.75f, 0.933f)]
    [InlineData("circleIn", 0.25f, 0.067f)]
    [InlineData("circleOut", 0.5f, 0.866f)]
    [InlineData("elastic", 0.25f, 0.0156f)]
    [InlineData("elasticIn", 0.75f, 0.1768f)]
    [InlineData("elasticOut", 0.5f, 0.96875f)]
    [InlineData("swing", 0.25f, -0.125f)]
    [InlineData("swingIn", 0.25f, -0.0781f)]
    [InlineData("swingOut", 0.75f, 1.0781f)]
    [InlineData("bounceOut", 0.51f, 0.74f)]
    [InlineData("bounceIn", 0.49f, 0.26f)]
    [InlineData("bounce", 0.585f, 0.75f)]
    public void ACurveRunsFromZeroToOneThroughItsPoint(string name, float at, float expected)
    {
        // The field is looked up by name, so renaming a curve breaks its row at run time and not
        // at compile time. For smooth at 0.25 the value is 0.25 * 0.25 * (3 - 0.5) = 0.15625.
        var curve = (Interpolation)typeof(Interpolation).GetField(name, BindingFlags.Public | BindingFlags.Static)!.GetValue(null)!;

        Assert.Equal(0, curve.Apply(0), 0.001f);
        Assert.Equal(expected, curve.Apply(at), 0.001f);
        Assert.Equal(1, curve.Apply(1), 0.001f);
    }

    [Fact]
    public void AZeroDurationReportsTheTargetEvenOnAFrameOfNoTime()
    {
        var reports = new List<float>();
        _game.Step(seconds: 0);

        // Time over duration would be 0 / 0 here; the target must be reported once, and at the
        // start, as no step follows.
        _host.StartRoutine(1f.TweenTo(5, 0, reports.Add));

        Assert.Equal([5], reports);
    }

    [Fact]
    public void AnIntegerTweenReportsEachNewNumberOnce()
    {
        var reports = new List<int>();

        _host.StartRoutine(2.TweenTo(5, 1, reports.Add));
        _game.Wait(2);

        // The starting 2 is not reported, and frames that give the same number again stay silent.
        Assert.Equal([3, 4, 5], reports);
    }

    [Fact]
    public void AVectorTweenMovesOnlyItsComponentsAtItsOwnPace()
    {
        var (body, unscaled) = (_game.Place(new Body2D()), Vector2.Zero);
        Time.Scale = 0;
        _game.Step();
        _host.StartRoutine(new Vector3(1, 2, 3).TweenX(0, 10, 0.5f, _host.Node.ChangePosition));
        _host.StartRoutine(Vector3.Zero.TweenFixedXYTo(new Vector2(4, 6), 0.5f, body.ChangePosition));
        _host.StartRoutine(Vector2.One.TweenYUnscaleTimeTo(9, 0.5f, value => unscaled = value));

        _game.Wait(1);
        // While time stands still the unscaled tween finishes; TweenX has merely written its
        // start, turning x from 1 to 0, and the fixed one has not moved the body.
        Assert.Equal((new Vector3(0, 2, 3), Vector3.Zero, new Vector2(1, 9)), (_host.Node.Position, body.Node.Position, unscaled));
        Time.Scale = 1;
        _game.Wait(1);
        Assert.Equal((new Vector3(10, 2, 3), new Vector3(4, 6, 0)), (_host.Node.Position, body.Node.Position));
    }

    [Fact]
    public void SpritesAreCopiedAsPicturesInDrawingOrderAndEmptyBranchesAreDropped()
    {
        var coin = Sprite.Load("ui/coin");
        var source = new Node().Add(
            new SpriteView(coin) { SortingOrder = 2, FlipX = true }.Named("front").At(1, -2),
            new SpriteView(coin) { Color = Theme.Gold }.Named("back"),
            new Node("hollow").Add(new Node()));
        source.SetSortingLayer(1, 10);

        _host.Node.CopyAsImage(source);

        Assert.Equal(["back", "front"], _host.Node.Children.Select(child => child.Name));
        var (back, front) = (_host.Node.Children[0], _host.Node.Children[1]);
        // One unit becomes 100 on the canvas, so (1, -2) turns into (100, -200), and FlipX becomes
        // a scale of -1.
        Assert.Equal((Theme.Gold, new Vector3(100, -200, 0), -1, coin.Size), (back.Get<Picture>().Color, front.LocalPosition, front.Scale, front.Size));
        // SetSortingLayer adds 10 to the order: 2 becomes 12 and 0 becomes 10.
        Assert.Equal([12, 10], source.FindAll<SpriteView>().Select(view => view.SortingOrder));
    }

    [Fact]
    public void WaitingForAClipLastsUntilItHasBegunAndPlayedThrough()
    {
        var animator = _game.Place(new Animator(new ClipSet(new Clip("wave", 1) { Loops = true })));
        var waiting = _host.StartRoutine(animator.WaitForFinish("wave"));

        _game.Wait(2);
        animator.SetTrigger("wave");
        // The two seconds before the trigger do not count; the clip lasts 1 second, so the wait
        // goes on at 0.9 and is over at 1.1, though the clip loops.
        _game.Wait(0.9);
        Assert.True(waiting.IsRunning);
        _game.Wait(0.2);
        Assert.False(waiting.IsRunning);
    }

    [Theory]
    [InlineData(5, 10, 1, true)]
    [InlineData(10, 1, 10, true)]
    [InlineData(0, 10, 1, false)]
    public void BoundsCountInEitherOrder(int value, int a, int b, bool between) => Assert.Equal(between, value.IsBetween(a, b));
}
