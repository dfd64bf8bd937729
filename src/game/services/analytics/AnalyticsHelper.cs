namespace Velkaro;

/// <summary>An entry that records nothing. Events go through <see cref="ApplicationManager"/>.</summary>
public static class AnalyticsHelper
{
    public static void TrackEvent(string name)
    {
    }
}
