/*
 * Leads the player through tapping the marked tiles while the rest is dimmed. Begin collects those
 * tiles and listens to the finger: down selects a tile, up makes its move and strikes it off the
 * list. The empty list sets InputAccepted, which lets the base routine finish. OnDestroy undoes
 * the listening and the canvas change.
 */
namespace Brimlet;

/// <summary>The first lesson: tap the marked tiles, which make a triple.</summary>
public sealed class UITutorialMatchCell(Canvas NormalUICanvas) : UITutorial
{
    /// <summary>Sinks the dimmed interface below every tile.</summary>
    private const int UnderTheBoard = -82;

    private readonly List<Cell> _cellsCheckInput = [];
    private Cell? _selectedCell;

    public override int TutorialId => 0;

    protected override string Term => "matchDialogue";

    protected override (Vector2, float) SpeechPlace => (Anchor.Top, -182);

    protected override bool SpansScreen => true;

    /// <summary>
    /// Null once the game manager is gone, in which case there is nothing to subscribe to or leave.
    /// </summary>
    private static CallBackManager? Relays => GameManager.InstanceOrNull?.callBackManager;

    protected override void OnCreate()
    {
        base.OnCreate();
        NormalUICanvas.Node.Add(Shade);
    }

    protected override void Begin()
    {
        SettingRenderingCanvas();
        foreach (var cell in Level.CurrentSubStage.ListAllCell)
        {
            if (cell.IsTutorial)
            {
                _cellsCheckInput.Add(cell);
            }
            else
            {
                cell.SetDeactiveColor(FadeSeconds);
            }
        }

        // With no marked tile the lesson is over at once, and the base class skips pointing, so
        // FindTarget does not index an empty list.
        InputAccepted = _cellsCheckInput.Count == 0;
        Relays?.onFingerDown += OnFingerDown;
        Relays?.onFingerUp += OnFingerUp;
    }

    /// <summary>
    /// The hand takes the last tile left: of three, index 2, then index 1 once that one is played.
    /// </summary>
    protected override Vector2 FindTarget() => _cellsCheckInput[^1].ScreenPosition;

    protected override void OnDestroy()
    {
        Relays?.onFingerDown -= OnFingerDown;
        Relays?.onFingerUp -= OnFingerUp;
        ResetRenderingCanvas();
        base.OnDestroy();
    }

    private void SettingRenderingCanvas()
    {
        NormalUICanvas.IsOverlay = false;
        NormalUICanvas.SortingOrder += UnderTheBoard;
    }

    private void ResetRenderingCanvas()
    {
        // The cleared flag records that the order was lowered. Without this test, a lesson
        // destroyed before Begin would raise the canvas by 82.
        if (!NormalUICanvas.IsOverlay)
        {
            NormalUICanvas.IsOverlay = true;
            NormalUICanvas.SortingOrder -= UnderTheBoard;
        }
    }

    // The shop may have been opened while the tiles were still dropping in.
    private void OnFingerDown(Finger finger) =>
        _selectedCell = UIPopupManager.Instance.Top is null ? _cellsCheckInput.Find(cell => cell.OnPlayerTouchDown(finger)) : null;

    private void OnFingerUp(Finger finger)
    {
        // Every marked tile is lowered first, whether or not one was selected.
        _cellsCheckInput.ForEach(cell => cell.MoveDownOnDeselected(null));
        if (_selectedCell is not { } selected)
        {
            return;
        }

        _selectedCell = null;
        // A refused move only buzzes; the tile stays on the list and can be tapped again.
        if (!selected.OnPlayerMakeAMove(finger))
        {
            ApplicationManager.PlayHaptic();
            return;
        }

        AudioManager.Instance.PlayCellTapSound();
        _cellsCheckInput.Remove(selected);
        InputAccepted = _cellsCheckInput.Count == 0;
    }
}
