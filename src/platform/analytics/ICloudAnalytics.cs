namespace Brimlet.Platform;

/// <summary>The first analytics service, which is part of the cloud service.</summary>
public interface ICloudAnalytics : IAnalytics
{
    /// <summary>On from the start. Events logged while it is off are dropped.</summary>
    bool CollectionEnabled { get; set; }
}
