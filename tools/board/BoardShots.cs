/*
 * Photographs a BoardRig through one game: a board dropping in, at rest, with tiles in the tray
 * and at a match, then two further boards. Each Build replaces the board before it, so the order
 * of the shots matters.
 */
namespace Brimlet.Tools;

/// <summary>The board and the tray on their own.</summary>
public sealed class BoardShots : IShotList
{
    private const int Level = 15;
    private const int LevelWithHidingPiles = 35;

    public void Take(Studio studio)
    {
        using var game = studio.Start(BoardRig.Setup);
        var rig = game.Get<BoardRig>();

        rig.Build(rig.StageList.listStage[Level - 1].listSubStages[0]);
        game.Wait(0.3);
        studio.Shoot(game, "board-drop-in");
        Settle();
        studio.Shoot(game, "board-at-rest");

        for (var taken = 0; taken < 4; taken++)
        {
            game.TapAt(rig.Board.ListAllCell.First(cell => cell.CanMove).ScreenPosition);
            Settle();
        }

        studio.Shoot(game, "board-tray");

        // Hooked up before the hint, so that the match cannot be missed.
        var hasMatched = false;
        rig.Tray.onMatchSuccess = (_, _) => hasMatched = true;
        rig.Hint();
        game.WaitUntil(() => hasMatched);
        game.Wait(0.15);
        studio.Shoot(game, "board-match");

        StageSaveStorage.Instance.CheatJUMP(LevelWithHidingPiles);
        rig.Build(rig.StageList.listStage[LevelWithHidingPiles - 1].listSubStages[0]);
        Settle();
        studio.Shoot(game, "board-hiding-piles");

        rig.IsHiddenMode = true;
        rig.Build(rig.StageList.StageDailyMode.listSubStages[0]);
        Settle();
        studio.Shoot(game, "board-hidden-mode");

        void Settle()
        {
            // Build leaves the state at Pregame until the drop-in ends. After a tap this holds at
            // once, and only the 1.2 seconds count.
            game.WaitUntil(() => rig.IsRunningLevel);
            game.Wait(1.2);
        }
    }
}
