/*
 * Checks that the online test asks its addresses in order and stops at the second success, and
 * that a world given no services of its own gets an HTTP service that stays offline.
 */
using Brimlet.Platform;

namespace Brimlet.Tests;

public sealed class InternetCheckerTests
{
    [Theory]
    [InlineData(new[] { 1, 2, 3 }, true, 2)]
    [InlineData(new[] { 4, 13 }, true, 13)]
    [InlineData(new[] { 1 }, false, 13)]
    public void TwoAnswersMeanOnline(int[] answering, bool online, int requests)
    {
        using var game = Driver.Start();
        var http = game.Services.Http;
        // The request is already counted when the answer is chosen, so the numbers in answering
        // start at 1. With 4 and 13 answering, the last address decides.
        http.Answer = _ => new HttpReply(answering.Contains(http.Requests.Count) ? HttpResult.Success : HttpResult.ProtocolError);
        var answers = new List<bool>();

        InternetChecker.CheckOnline(DateTimeHelper.Instance, answers.Add);
        game.Step(30);

        Assert.Equal([online], answers);
        Assert.Equal(InternetChecker.LIST_VERIFIED_ADDRESESS.Take(requests), http.Requests);
    }

    [Fact]
    public void AsShippedNothingLeavesTheMachine()
    {
        var folder = Directory.CreateTempSubdirectory("brimlet-");
        using (var world = new World(new WorldOptions { DataFolder = folder.FullName }))
        {
            ShippedServices.ProvideMissing(world);
            Assert.IsType<OfflineHttp>(world.Get<IHttp>());
        }

        // The world is disposed by now, so its data folder can go.
        folder.Delete(recursive: true);
    }
}
