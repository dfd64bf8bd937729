namespace Brimlet;

public static class PointingHand
{
    private static readonly Vector2 _fingertip = new(0.22f, 0.93f);

    /// <summary>A hand whose position is its fingertip.</summary>
    public static Picture Picture() => Kit.Picture("ui/hand", 210).Pivoted(_fingertip).Named("Hand");
}
