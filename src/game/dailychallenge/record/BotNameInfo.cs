using System.Diagnostics.CodeAnalysis;

namespace Brimlet;

/// <summary>An opponent's name that has been drawn. It returns on nearby dates, as a real player would.</summary>
public sealed class BotNameInfo
{
    /// <summary>Far more than a name gains in its life. The draw takes memory in proportion, so a file may not claim more.</summary>
    internal const int HeaviestOffset = 1000;

    [AllowNull]
    public string Name = "";

    /// <summary>Added to the name's weight in the draw; it grows each time the name is drawn.</summary>
    public int OffsetWeight;
    public BotNameLifetime Lifetime = new();

    /// <summary>Draws a run of days that includes <paramref name="anchor"/>.</summary>
    public void RandomizeLifetime(DateTime anchor)
    {
        var settings = DailyChallengeManager.Instance.Data;
        var days = Rng.Range(settings.MinLife, settings.MaxLife);
        var start = anchor.AddDays(-Rng.Range(0, days));
        var end = start.AddDays(days - 1);
        Lifetime.SetStartTime(start);
        Lifetime.SetEndTime(end);
        VKDebugRQ.LogError($"Name: {Name}, Lifetime: {start} - {end}, OffsetWeight: {OffsetWeight}");
    }
}
