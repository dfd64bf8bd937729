namespace Brimlet;

public sealed partial class Cell
{
    private const float PressedScale = 1.1f;
    private const float PressTime = 0.15f;

    /// <summary>How far off the tile a long press may end and still count.</summary>
    private const float ReleaseMargin = 0.4f;

    // The hit box is wider than the tile, and the right one of two neighbours is asked first: its box starts at its edge.
    private static readonly Vector3 offsetSelection = new((1 - BoardGeometry.LayerWidth) / 2, 0, 0);

    /// <summary>It is enlarged under a finger.</summary>
    public bool isSelected { get; private set; }

    private float BoardScale => Node.Parent?.Parent?.WorldScale.X ?? 1;

    /// <summary>Takes the press if the tile is free and under the finger.</summary>
    public bool OnPlayerTouchDown(Finger finger)
    {
        if (!TakesTouches() || !IsWithin(finger, Node.Position + (offsetSelection * BoardScale), BoardScale / 2))
        {
            return false;
        }

        MoveUpOnSelected();
        Level.Routines.StartRoutine(RestWhenGone(finger));
        return true;
    }

    /// <summary>Ends a long press: the tile goes to the tray if the finger is still on or near it.</summary>
    public bool OnPlayerMakeAMove(Finger finger)
    {
        if (!TakesTouches() || !IsWithin(finger, Node.Position, (Node.Scale / 2) + ReleaseMargin))
        {
            return false;
        }

        Leave();
        return IsOnBar;
    }

    /// <summary>Sends the tile to the tray, covered or not.</summary>
    public void MoveMeToMatchBay()
    {
        SetActiveColor(FadeTime);
        Leave();
    }

    public void MoveUpOnSelected(Action? onCompleted = null)
    {
        if (isSelected)
        {
            return;
        }

        isSelected = true;
        ChangeScale(PressedScale * BoardScale, PressTime, onCompleted);
        UpdateSortingLayerOnFly();
        Level.PlayHaptic();
    }

    public void MoveDownOnDeselected(Action? onCompleted = null)
    {
        if (isSelected)
        {
            isSelected = false;
            ReturnToRest(onCompleted);
        }
    }

    internal void ReturnToRest(Action? onCompleted = null) => ChangeScale(BoardScale, PressTime, () =>
    {
        if (!IsOnBar)
        {
            UpdateSortingLayerOnLayerData();
        }

        onCompleted?.Invoke();
    });

    private static bool IsWithin(Finger finger, Vector3 centre, float reach)
    {
        var away = Vector3.Abs(finger.WorldPosition() - centre);
        return away.X < reach && away.Z < reach;
    }

    private bool TakesTouches()
    {
        IsActive &= !IsOnBar;
        return CanMove && !IsOnBar;
    }

    private void Leave()
    {
        (IsOnBar, isSelected) = (true, false);
        _scaleRoutine?.Stop();
        onCellWantToMoveToMatchBay?.Invoke(this);
    }

    // The release may never get here: a popup takes it, or the window loses its focus.
    private IEnumerator<Wait> RestWhenGone(Finger finger)
    {
        while (isSelected && !finger.HasEnded)
        {
            yield return Wait.Frame;
        }

        MoveDownOnDeselected();
    }
}
