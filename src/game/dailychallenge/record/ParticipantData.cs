using System.Diagnostics.CodeAnalysis;

namespace Brimlet;

/// <summary>One row of a day's ranking.</summary>
public record struct ParticipantData
{
    [AllowNull]
    public string Name;

    /// <summary>The profile's id in the player's row; null for an opponent.</summary>
    public string? ID;

    /// <summary>In seconds; negative for no time.</summary>
    public float CompleteTime;
    public int Rank;

    /// <summary>Not stored. The name cannot tell, as the player may choose an opponent's.</summary>
    public bool IsPlayer { get; init; }
}
