/*
 * Moves a three-page ring by ten units and checks that a pending switch is applied and announced
 * by that movement, while the movement itself still obeys the old state.
 */
namespace Brimlet.Tests;

public sealed class InfiniteScrollTests
{
    [Theory]
    [InlineData(false, false, null, true)]
    [InlineData(false, true, "off", true)]
    [InlineData(true, true, null, false)]
    [InlineData(true, false, "on", false)]
    public void ARequestTakesEffectAtTheNextMovementWhichStillFollowsTheOldSwitch(
        bool isDisabled, bool request, string? announced, bool recycles)
    {
        using var game = Driver.Start(GameSetup.Showing(() => [Ring()]));
        var (pager, ring, heard) = (game.Get<Pager>(), game.Get<UI_InfiniteScroll>(), (string?)null);
        (ring.IsDisabled, ring.IsDisabledNextScroll) = (isDisabled, request);
        // The handlers are attached after the flags are set, so only the movement can be heard.
        // Appending would expose a repeated announcement as "offoff".
        ring.OnDisableScrolling += () => heard += "off";
        ring.OnEnableScrolling += () => heard += "on";

        pager.View.Offset -= 10;

        // Place -1 means the last page was recycled to before the first, and 2 means it stayed.
        Assert.Equal((request, announced, recycles ? -1 : 2), (ring.IsDisabled, heard, pager.PlaceOf(2)));
    }

    private static Node Ring()
    {
        var pager = Kit.Pages(new Node(), new Node(), new Node());
        return pager.Sized(1000, 1000).Node.With(new UI_InfiniteScroll(pager));
    }
}
