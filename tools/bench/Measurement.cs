namespace Brimlet.Tools;

/// <summary>A figure and the most that it may be.</summary>
/// <param name="Detail">What the figure was made from, as in "6.1 ms against 5.8 ms".</param>
public sealed record Measurement(string What, double Value, double Limit, string Detail = "")
{
    /// <summary>The most decimals a figure is shown with, to tell it from its limit.</summary>
    private const int MostDecimals = 6;

    public bool IsWithinLimit => Value <= Limit;

    public override string ToString() =>
        $"{(IsWithinLimit ? "ok  " : "OVER")} {What}: {Shown(Value)} (at most {Limit:0.##}){(Detail == "" ? "" : $"; {Detail}")}";

    /// <summary>
    /// The figure to two decimals, or to as many more as it takes not to read as its limit: a figure a hair over it would
    /// otherwise be reported over it as it stands.
    /// </summary>
    private string Shown(double value)
    {
        var decimals = 2;
        while (decimals < MostDecimals && value != Limit && Math.Round(value, decimals) == Math.Round(Limit, decimals))
        {
            decimals++;
        }

        return value.ToString("0." + new string('#', decimals));
    }
}
