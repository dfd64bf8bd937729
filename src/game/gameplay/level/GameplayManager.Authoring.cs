namespace Brimlet;

// Measurements for whoever lays out a board. The game takes none of them.
public sealed partial class GameplayManager
{
    /// <summary>How far the board stood from its record's position at the last <see cref="UpdateSubStagePosition"/>.</summary>
    public Vector3 _deltaPosition { get; private set; }

    public void UpdateSubStagePosition() => _deltaPosition = CurrentSubStage.Node.Position - CurrentSubStage.SubStageData.basePosition;

    /// <summary>Tells the camera how far the tiles reach from the grid's origin.</summary>
    public void CheckSizeCamera()
    {
        var places = CurrentSubStage.ListAllCell.Select(cell => cell.LayerPosition).DefaultIfEmpty().ToList();
        MultiScreenCamera.Instance.CheckSizeCamera(places.Max(place => Math.Abs(place.X)), places.Max(place => Math.Abs(place.Y)));
    }
}
