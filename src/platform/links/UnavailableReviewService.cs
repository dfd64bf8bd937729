namespace Brimlet.Platform;

/// <summary>A desktop has no store to review in.</summary>
public sealed class UnavailableReviewService : IReviewService
{
    public Task<bool> RequestFlow() => Task.FromResult(false);

    public Task<bool> LaunchFlow() => Task.FromResult(false);
}
