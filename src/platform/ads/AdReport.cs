namespace Brimlet.Platform;

/// <summary>One notification of the ad service.</summary>
public sealed record AdReport(AdUnit Unit, AdSignal Signal)
{
    /// <summary>The network that served the ad. A failed load has none; see <see cref="Waterfall"/>.</summary>
    public string Network { get; init; } = "";

    /// <summary>The networks that answered a failed load, in the order they were asked.</summary>
    public IReadOnlyList<string> Waterfall { get; init; } = [];

    /// <summary>The failing network's own code.</summary>
    public int ErrorCode { get; init; }

    /// <summary>In US dollars.</summary>
    public double Revenue { get; init; }

    public string Placement { get; init; } = "";
}
