namespace Brimlet;

/// <summary>The first and the last day on which a name may be drawn.</summary>
public sealed class BotNameLifetime
{
    public SimplifiedDateTime StartTime;
    public SimplifiedDateTime EndTime;

    public bool IsWithinLifetime(DateTime date) =>
        SimplifiedDateTime.From(date).Ordinal is var day && StartTime.Ordinal <= day && day <= EndTime.Ordinal;

    public void SetStartTime(DateTime date) => StartTime = SimplifiedDateTime.From(date);

    public void SetEndTime(DateTime date) => EndTime = SimplifiedDateTime.From(date);
}
