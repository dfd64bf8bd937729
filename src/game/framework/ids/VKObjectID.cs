namespace Velkaro;

/// <summary>The popups and buttons that carry an id.</summary>
public sealed class VKObjectID : IdRegistry
{
    private static readonly PerRun<VKObjectID> _instance = new(() => new VKObjectID());

    public static VKObjectID Instance => _instance.Value;
}
