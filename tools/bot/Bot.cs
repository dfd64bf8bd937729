using GameplayState = Brimlet.GameplayManager.GameplayState;

namespace Brimlet.Tools;

/// <summary>
/// Plays the story through presses alone. On the board it mostly follows a plan, and now and then blunders, uses a
/// power-up or opens the settings. Anywhere else it presses whatever is on offer, so it needs to know no popup.
/// </summary>
public sealed class Bot(Driver game, int seed)
{
    private const double ThinkingSeconds = 0.15;
    private const double LongestIdleSeconds = 45;
    private const double LongestLevelSeconds = 1800;

    // The chances of one turn on the board.
    private const double BlunderChance = 0.004;
    private const double PowerUpChance = 0.02;
    private const double DetourChance = 0.003;

    private const double MapDetourChance = 0.25;

    private static readonly string[] _powerUps = ["Rewind", "Hint", "Shuffle"];
    private static readonly string[] _detours = ["settings", "Shop"];
    private static readonly string[] _mapDetours = ["Daily challenge", "Fun challenges", "Shop", "Rate", "Profile", "Next chapter"];

    private readonly Random _random = new(seed);
    private readonly Queue<Cell> _plan = [];
    private bool _isBlundering;

    public int Presses { get; private set; }

    public SortedSet<VKEnumID> PopupsMet { get; } = [];

    /// <summary>Plays until one more level is unlocked. Fails if the game throws or leaves no way on.</summary>
    public void WinNextLevel()
    {
        var (level, started, lastPress) = (StageSaveStorage.Data.CurrentIndexStage, Time.RealNow, Time.RealNow);
        while (StageSaveStorage.Data.CurrentIndexStage == level)
        {
            if (game.Popup is { } popup)
            {
                PopupsMet.Add(popup);
            }

            if (NextPress() is { } point)
            {
                game.TapAt(point);
                Presses++;
                lastPress = Time.RealNow;
            }

            game.Wait(ThinkingSeconds);
            if (Time.RealNow - lastPress > LongestIdleSeconds || Time.RealNow - started > LongestLevelSeconds)
            {
                throw new DriverException($"Stalled in {game.Level.GameplayStatus}. On screen: {string.Join(" | ", game.Texts)}");
            }
        }
    }

    private Vector2? NextPress()
    {
        var isUncovered = Touch.NodeAt(Screen.Centre) is null;
        if (game.Level.IsPlayable && isUncovered)
        {
            return PressInLevel();
        }

        _plan.Clear();
        _isBlundering = false;
        if (game.Lesson is { } lesson && game.Popup is null)
        {
            return lesson.Target;
        }

        if (Control("Play level") is { } play)
        {
            return _random.NextDouble() < MapDetourChance ? Control(Any(_mapDetours)) : play;
        }

        return isUncovered ? null : PressAnyControl();
    }

    private Vector2? PressInLevel()
    {
        var whim = _random.NextDouble();
        _isBlundering |= whim < BlunderChance;
        if (whim > 1 - PowerUpChance - DetourChance)
        {
            _plan.Clear();
            return Control(Any(whim > 1 - DetourChance ? _detours : _powerUps));
        }

        if (!_isBlundering && !(_plan.TryPeek(out var next) && next is { CanMove: true, IsOnBar: false }))
        {
            _plan.Clear();
            Planner.Plan(game.BoardTiles, game.Tray)?.ForEach(_plan.Enqueue);
            _isBlundering = _plan.Count == 0;
        }

        return (_isBlundering ? game.WorstTile() : _plan.Dequeue())?.ScreenPosition;
    }

    private Vector2? PressAnyControl()
    {
        var controls = game.World.Scenes.FindAll<Control>().Select(control => control.Node).Where(Driver.CanPress).ToList();
        return controls.Count == 0 ? null : Any(controls).ScreenRect.Centre;
    }

    private Vector2? Control(string name) => game.Find(name)?.ScreenRect.Centre;

    private T Any<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];
}
