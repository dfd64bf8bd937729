namespace Brimlet.Tools;

/// <summary>A figure and the most that it may be.</summary>
/// <param name="Detail">What the figure was made from, as in "6.1 ms against 5.8 ms".</param>
public sealed record Measurement(string What, double Value, double Limit, string Detail = "")
{
    public bool IsWithinLimit => Value <= Limit;

    public override string ToString() =>
        $"{(IsWithinLimit ? "ok  " : "OVER")} {What}: {Value:0.##} (at most {Limit:0.##}){(Detail == "" ? "" : $"; {Detail}")}";
}
