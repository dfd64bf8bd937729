/*
 * Starts a game whose screen shows nothing and adds items to its active scene, directly or under a
 * new canvas, returning each item so that calls can chain.
 */
namespace Brimlet.Tests;

/// <summary>Small worlds for trying one piece at a time.</summary>
internal static class Stagehand
{
    public static Driver Empty() => Driver.Start(GameSetup.Showing(() => []));

    public static T Place<T>(this Driver game, T item) where T : IPlaceable
    {
        game.World.Scenes.ActiveScene.Add(item.Node);
        return item;
    }

    public static T OnCanvas<T>(this Driver game, T item) where T : IPlaceable
    {
        game.Place(new Canvas().Holding(item.Node));
        return item;
    }
}
