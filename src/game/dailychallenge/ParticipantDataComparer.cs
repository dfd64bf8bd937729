namespace Brimlet;

/// <summary>Fastest first, and rows without a time last. A tie goes to the player, as it does for the rank.</summary>
public sealed class ParticipantDataComparer : IComparer<ParticipantData>
{
    public int Compare(ParticipantData x, ParticipantData y) => Key(x).CompareTo(Key(y));

    private static (bool, float, bool, int) Key(ParticipantData row) =>
        (row.CompleteTime < 0, row.CompleteTime, !row.IsPlayer, row.Rank);
}
