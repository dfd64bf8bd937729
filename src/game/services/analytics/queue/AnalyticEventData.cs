using System.Globalization;

namespace Brimlet;

/// <summary>An event's name, and its parameters in the order they are sent.</summary>
public sealed record AnalyticEventData(string ID, params (string Name, object Value)[] Parameters)
{
    /// <summary>The preference that marks a one-time event as sent, which is set only once the event has gone out.</summary>
    public string? OnceKey { get; init; }

    /// <summary>Every value leaves the game as text, the same in any locale.</summary>
    internal static KeyValuePair<string, object> AsText((string Name, object Value) parameter) =>
        new(parameter.Name, Convert.ToString(parameter.Value, CultureInfo.InvariantCulture) ?? "");
}
