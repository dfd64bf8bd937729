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
    private const double LongestWayBackSeconds = 300;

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
    private readonly Dictionary<Node, int> _tries = [];
    private bool _isBlundering;
    private Cell? _tapped;

    public int Presses { get; private set; }

    public SortedSet<VKEnumID> PopupsMet { get; } = [];

    /// <summary>Plays until one more level is unlocked. Fails if the game throws or leaves no way on.</summary>
    public void WinNextLevel()
    {
        var level = StageSaveStorage.Data.CurrentIndexStage;
        PlayUntil(() => StageSaveStorage.Data.CurrentIndexStage != level, LongestLevelSeconds);
    }

    /// <summary>Finds its way from any screen to a board, and moves a tile from there to the tray.</summary>
    public void GetBackToPlay()
    {
        Rethink();
        _tapped = null;
        PlayUntil(() => _tapped is { IsOnBar: true }, LongestWayBackSeconds);
    }

    public void PlayUntil(Func<bool> isDone, double seconds)
    {
        var (started, lastPress) = (Time.RealNow, Time.RealNow);
        while (!isDone())
        {
            if (game.Popup is { } popup)
            {
                PopupsMet.Add(popup);
            }

            if (Time.RealNow - lastPress > LongestIdleSeconds || Time.RealNow - started > seconds)
            {
                throw new DriverException($"Stalled in {game.Level.GameplayStatus}. On screen: {string.Join(" | ", game.Texts)}");
            }

            lastPress = Press() is null ? lastPress : Time.RealNow;
            game.Wait(ThinkingSeconds);
        }
    }

    /// <summary>Makes one press, if there is anything to press, and says where.</summary>
    public Vector2? Press()
    {
        if (NextPress() is not { } point)
        {
            return null;
        }

        game.TapAt(point);
        Presses++;
        return point;
    }

    /// <summary>Drops the plan, as somebody else has touched the board.</summary>
    public void Rethink()
    {
        _plan.Clear();
        _isBlundering = false;
    }

    private Vector2? NextPress()
    {
        var isUncovered = Touch.NodeAt(Screen.Centre) is null;
        if (game.Level.IsPlayable && isUncovered)
        {
            return PressInLevel();
        }

        Rethink();
        if (game.Lesson is { } lesson && game.Popup is null)
        {
            return lesson.Target;
        }

        if (Control("Play level") is { } play)
        {
            return _random.NextDouble() < MapDetourChance ? Control(_random.Any(_mapDetours)) : play;
        }

        return isUncovered ? null : PressAnyControl();
    }

    private Vector2? PressInLevel()
    {
        _tries.Clear();
        var whim = _random.NextDouble();
        _isBlundering |= whim < BlunderChance;
        if (whim > 1 - PowerUpChance - DetourChance)
        {
            _plan.Clear();
            return Control(_random.Any(whim > 1 - DetourChance ? _detours : _powerUps));
        }

        if (!_isBlundering && !(_plan.TryPeek(out var next) && next is { CanMove: true, IsOnBar: false }))
        {
            _plan.Clear();
            Planner.Plan(game.BoardTiles, game.Tray)?.ForEach(_plan.Enqueue);
            _isBlundering = _plan.Count == 0;
        }

        _tapped = _isBlundering ? game.WorstTile() : _plan.Dequeue();
        return _tapped?.ScreenPosition;
    }

    // The control it has tried least, so that no dialog with a way out can hold it for long.
    private Vector2? PressAnyControl()
    {
        if (game.Controls().OrderBy(_tries.GetValueOrDefault).ThenBy(_ => _random.Next()).FirstOrDefault() is not { } control)
        {
            return null;
        }

        _tries[control] = _tries.GetValueOrDefault(control) + 1;
        return control.ScreenRect.Centre;
    }

    private Vector2? Control(string name) => game.Controls().Find(control => control.Name == name)?.ScreenRect.Centre;
}
