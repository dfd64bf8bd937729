using Brimlet.Platform;

namespace Brimlet;

internal static class CloudDependencies
{
    /// <summary>Whether the cloud service can be used. If it cannot, the log says why.</summary>
    public static async Task<bool> Check(ICloudService cloud)
    {
        try
        {
            var status = await cloud.CheckDependencies().ConfigureAwait(false);
            if (status != DependencyStatus.Available)
            {
                Log.Error($"Could not resolve all Firebase dependencies: {status}");
            }

            return status == DependencyStatus.Available;
        }
        catch (Exception problem)
        {
            Log.Error($"Check firebase dependencies:{problem.Message}");
            return false;
        }
    }
}
