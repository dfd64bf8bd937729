/*
 * Tells whether the cloud service can be used; LocalCloudService always answers Available.
 */
namespace Brimlet.Platform;

public enum DependencyStatus
{
    Available,
    Unavailable,
}
