namespace Brimlet;

public enum EAnalyticPlatform
{
    /// <summary>The cloud service's analytics.</summary>
    Firebase = 0,

    /// <summary>The session analytics.</summary>
    Flurry = 5,
    All = 999,
}
