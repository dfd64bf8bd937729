namespace Brimlet.Platform;

/// <summary>Asks the player for a store review without leaving the game. Each step answers whether it worked.</summary>
public interface IReviewService
{
    Task<bool> RequestFlow();

    Task<bool> LaunchFlow();
}
