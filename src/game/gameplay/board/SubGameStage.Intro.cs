/*
 * Plays the two ways a built board appears, and takes the tiles away and back around a shuffle.
 * Movement acts on the holders in _dictParentLayer, not on single tiles, so a tile keeps its place
 * relative to its holder. MoveCellOutOfScreen has to run before MoveCellInLayerBackToPosition,
 * which returns the holders to local zero in key order, lowest height first.
 */
namespace Brimlet;

// Whole heights leave and return on their holders.
public sealed partial class SubGameStage
{
    private const float _startDistance = 15;
    private const float DropBeat = 0.05f;
    private const float DropTime = 0.2f;
    private const float SettleTime = 0.1f;
    private const float ShowAllFadeTime = 0.5f;

    private static readonly Vector3[] _flyOutDirections = [Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitX];

    /// <summary>The intro in which the heights fly in one after another.</summary>
    public void PlayFailDownAnimation(Action? onCompleted) => StartRoutine(DropIn(onCompleted));

    /// <summary>The intro that shows every tile at once.</summary>
    public void PlayActivationAnimation(Action? onCompleted) => StartRoutine(CoroutineShowLayers(onCompleted));

    public IEnumerator<Wait> CoroutineShowLayers(Action? onCompleted = null)
    {
        ShowTiles(true);
        CheckActivation(ShowAllFadeTime, isInstant: false);
        yield return Yielders.Get(SettleTime);
        onCompleted?.Invoke();
    }

    /// <summary>Puts every height off the screen at once, each to the next side.</summary>
    public IEnumerator<Wait> MoveCellOutOfScreen(Action? onCompleted = null)
    {
        var distance = MathF.Max(_startDistance, SubStageData.LayerStartDistance);
        // Starts on a random side and goes round in order: from side 2, five heights leave by
        // sides 2, 3, 0, 1 and 2.
        var side = Rng.Range(0, _flyOutDirections.Length);
        foreach (var holder in _dictParentLayer.Values)
        {
            // A drop still running would pull the holder back over the new offset, so it is
            // finished first.
            Tween.CancelAll(holder, complete: true);
            holder.Position += _flyOutDirections[side++ % _flyOutDirections.Length] * distance;
        }

        ShowTiles(true);
        onCompleted?.Invoke();
        yield return Wait.Frame;
    }

    public IEnumerator<Wait> MoveCellInLayerBackToPosition(Action? onCompleted = null, bool isCheckActivationInstant = false)
    {
        CheckActivation(Cell.FadeTime, isCheckActivationInstant);
        foreach (var holder in _dictParentLayer.Values)
        {
            if (holder.Children.Count == 0)
            {
                // An undo may yet put a tile on it.
                holder.LocalPosition = Vector3.Zero;
                continue;
            }

            // Drops start about 0.1 s apart, a beat on either side, but take 0.2 s each, so
            // neighbouring heights overlap in flight.
            AudioManager.Instance.PlayTileDropSound();
            yield return Yielders.Get(DropBeat);
            Tween.MoveLocal(holder, Vector3.Zero, DropTime);
            yield return Yielders.Get(DropBeat);
        }

        yield return Yielders.Get(SettleTime);
        onCompleted?.Invoke();
    }

    private IEnumerator<Wait> DropIn(Action? onCompleted)
    {
        yield return Wait.For(MoveCellOutOfScreen());
        yield return Wait.For(MoveCellInLayerBackToPosition(onCompleted));
    }

    /// <summary>
    /// Tiles in the tray have left their piles, so this does not reach them.
    /// </summary>
    private void ShowTiles(bool show) => ListAllCell.ForEach(cell => cell.Active = show);
}
