/*
 * Records ad revenue in the journal: each call appends one JSON object whose six properties hold
 * the arguments as they were given.
 */
using System.Text.Json.Nodes;

namespace Brimlet.Platform;

public sealed class LocalAttribution(Journal journal) : IAttribution
{
    public void TrackAdRevenue(string source, double revenue, string currency, string network, string unit, string placement) =>
        journal.Append(new JsonObject
        {
            ["source"] = source,
            ["revenue"] = revenue,
            ["currency"] = currency,
            ["network"] = network,
            ["unit"] = unit,
            ["placement"] = placement,
        });
}
