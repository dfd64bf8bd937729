using static Brimlet.BaseRandomGenerate;

namespace Brimlet;

// These routines run on the board itself, so they end with it.
public sealed partial class SubGameStage
{
    private const float ShuffleRestTime = 0.5f;
    private const float HintBeat = 0.25f;
    private const float SolveBeat = 0.5f;

    private List<Cell> _hintResult = [];

    /// <summary>Deals the types on the board again over the same tiles.</summary>
    public void Shuffle(Action? onCompleted = null)
    {
        CopyCurrentSubGameState(out var leftovers);
        var generator = BaseRandomGenerate.ForShuffle(SubStageData.randomShuffleType);
        var result = generator.RandomGenerateShuffleInGame(ListAllLayer, leftovers);

        // In place, as an auto-solve may be playing from this list.
        solve.Clear();
        solve.AddRange(generator.solveWay.Cast<Cell>());
        StartRoutine(PlayShuffleAniamtionCoroutine(result, onCompleted));
    }

    /// <summary>A record of what is still on the board, and how many tiles of each type that is.</summary>
    public SOSubStage CopyCurrentSubGameState(out Dictionary<CellType, int> leftOverDict)
    {
        leftOverDict = ListAllCellRemain.GroupBy(cell => cell.CellID).ToDictionary(sameType => sameType.Key, sameType => sameType.Count());
        var piles = _dictLayerInStage.Values.Where(pile => !pile.IsEmpty).Select(pile => new SOSubStage.LayerData
        {
            position = pile.MyLayerData.position,
            offset = pile.MyLayerData.offset,
            offsetDirection = pile.MyLayerData.offsetDirection,
            isNeedToHideCellTexture = pile.MyLayerData.isNeedToHideCellTexture,
            cellDatas = pile.ListAllCellRemain.ConvertAll(
                cell => new SOSubStage.CellData { cellID = cell.CellID, layerOrder = cell.MyLayer }),
        });
        return new SOSubStage { basePosition = Node.Position, randomType = SOSubStage.RandomType.Medium, layerDatas = [.. piles] };
    }

    public IEnumerator<Wait> PlayShuffleAniamtionCoroutine(Dictionary<int, List<WhiteCellDataGenerated>> result, Action? onCompleted)
    {
        _level.BeginPowerUp();
        var dealt = result.Values.SelectMany(slots => slots).Where(slot => slot.isUsed).Select(slot => (Cell)slot.cell).ToList();
        if (_level.IsDailyChallenge)
        {
            // The clock is running, so the heights stay where they are.
            ShowTiles(false);
            dealt.ForEach(cell => cell.ForceUpdateCellTexture());
            dealt.ForEach(cell => cell.SetDeactiveColorInstant());
            yield return Wait.For(CoroutineShowLayers());
        }
        else
        {
            yield return Wait.For(MoveCellOutOfScreen());
            dealt.ForEach(cell => cell.ForceUpdateCellTexture());
            yield return Wait.For(MoveCellInLayerBackToPosition());
            yield return Yielders.Get(ShuffleRestTime);
        }

        onCompleted?.Invoke();
        _level.EndPowerUp();
    }

    /// <summary>Chooses a hint and keeps it for <see cref="Hint"/>.</summary>
    public bool CanUseHint(List<Cell> listCellOnBar, List<MatchBar.RewindData> rewindDatas)
    {
        _hintResult = HintPowerUpUtils.GetHintCellList(listCellOnBar, rewindDatas, ListAllCellRemain);
        return _hintResult.Count > 0;
    }

    /// <summary>Plays the kept hint. Without one it does nothing, and does not call back.</summary>
    public void Hint(Action? onCompleted = null)
    {
        if (_hintResult.Count > 0)
        {
            StartRoutine(PlayHintAnimationCoroutine(_hintResult, onCompleted));
        }
    }

    public IEnumerator<Wait> PlayHintAnimationCoroutine(List<Cell> listCellNeedToMove, Action? onCompleted)
    {
        _level.BeginPowerUp();
        yield return Wait.For(SendFromLast(listCellNeedToMove, HintBeat));
        yield return Yielders.Get(HintBeat);
        onCompleted?.Invoke();
        _level.EndPowerUp();
        CheckEndStageCondition();
    }

    /// <summary>Plays the fill order backwards. Fixed tiles are in it only after a shuffle, and otherwise stay.</summary>
    public IEnumerator<Wait> RandomSolveTheGame()
    {
        yield return Wait.For(SendFromLast(solve, SolveBeat));
        CheckEndStageCondition();
    }

    private IEnumerator<Wait> SendFromLast(List<Cell> cells, float beat)
    {
        while (cells is [.., var last])
        {
            cells.RemoveAt(cells.Count - 1);
            last.MoveMeToMatchBay();
            CheckActivation(Cell.FadeTime, isInstant: false);
            yield return Yielders.Get(beat);
        }
    }
}
