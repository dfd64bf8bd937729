using System.Globalization;
using GameplayState = Brimlet.GameplayManager.GameplayState;

namespace Brimlet;

/// <summary>For development builds: jump to a level, solve the board, or let the game play itself.</summary>
/// <param name="closeSettings">Every cheat needs game time, which the settings have stopped.</param>
public sealed class UICheatDebug(Action closeSettings) : Component
{
    /// <summary>Every level up to a jump gets an entry in the save, so a slip of the finger must not ask for millions.</summary>
    private const int HighestJump = 99_999;
    private const float ShortPause = 1;
    private const float VictoryPause = 2;

    private readonly TextField _input = Kit.Field(200, 110).Named("Cheat level");
    private Routine? _autoPlay;

    private static GameplayManager Level => GameplayManager.Instance;

    /// <summary>Starts the story level with the typed index, counted from 0, and unlocks all before it.</summary>
    public void GoToLevel()
    {
        if (int.TryParse(_input.Text, CultureInfo.InvariantCulture, out var index) && index is >= 0 and <= HighestJump)
        {
            closeSettings();
            DailyChallengeManager.Instance.SelectedChallenge = null;
            GameplayManager.IsDailyMode = false;
            StageSaveStorage.Instance.CheatJUMP(index + 1);
            GameManager.Instance.LoadGamePlayScene(index);
        }
    }

    public void Solve()
    {
        closeSettings();
        Level.Solve();
    }

    public void AutoPlay()
    {
        closeSettings();

        // On the app flow, because a level's own routines end with the level.
        _autoPlay ??= GameManager.Instance.StartRoutine(PlayForever());
    }

    protected override Node Layout() => Kit.Card(Theme.ContentWidth, 148, Theme.DeepSea).Holding(Kit.Row(12,
        _input,
        Cheat("cheat.go", GoToLevel, 140),
        Cheat("cheat.solve", Solve, 184),
        Cheat("cheat.auto", AutoPlay, 184)));

    protected override void OnCreate() => Active = VKDebugRQ.IsDevelopmentBuild;

    private static UIMyButton Cheat(string key, Action onClick, float width) =>
        Kit.Button(Kit.Title(key, 42, width - 40), Tone.Sea, onClick, width, 114).Named(key);

    private static IEnumerator<Wait> PlayForever()
    {
        static Wait Reach(GameplayState state) => Wait.Until(() => Level.GameplayStatus == state);
        static void LogState() => Log.Error($"{Level.GameplayStatus}");

        while (true)
        {
            yield return Reach(GameplayState.Running);
            yield return Wait.Seconds(ShortPause);
            Level.Solve();
            LogState();
            yield return Reach(GameplayState.Endgame);
            yield return Wait.Seconds(VictoryPause);
            Level.uIGameplayController.HideVictory();
            yield return Wait.Seconds(ShortPause);
            LogState();
            GameManager.Instance.GoNextLevel(StageSaveStorage.Data.CurrentIndexStage);
            yield return Reach(GameplayState.Pregame);
            yield return Wait.Seconds(ShortPause);
            LogState();
        }
    }
}
