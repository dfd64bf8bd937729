using System.Diagnostics.CodeAnalysis;

namespace Brimlet;

/// <summary>What is remembered of one unlocked level.</summary>
public sealed class StageSave
{
    public const int MostStars = 3;

    public int MaxStar;

    /// <summary>The treasure room in front of this level was offered.</summary>
    public bool IsOpenTreasure;
    public bool IsPlayed;

    /// <summary>The new tiles that come with this level were shown.</summary>
    public bool IsOpenUnlockTile;

    /// <summary>The level's boards that are still to be played, in order.</summary>
    [AllowNull]
    public List<int> ListRandomIndexSubStage = [];
}
