/*
 * Upsets the game from outside: the size of its window, its focus, pauses, restarts and jumps of
 * the date. Upset draws one of these, and the deeds written more than once in its list come up
 * more often. The clock is the driver's, so the date can leap without any frames being run, while
 * Idle and LoseFocus let real frames pass.
 */
namespace Brimlet.Tools;

// What it does to the window, the process and the clock.
public sealed partial class Monkey
{
    private static readonly (int, int)[] _windows =
        [(540, 960), (360, 800), (768, 1024), (1920, 1080), (300, 2000), (97, 131), (1, 1)];

    /// <summary>
    /// Pause and Restart leave out the last two, so the longest leaps must stay at the end.
    /// </summary>
    private static readonly TimeSpan[] _leaps =
    [
        TimeSpan.FromSeconds(20), TimeSpan.FromHours(1), TimeSpan.FromDays(1), TimeSpan.FromDays(1), TimeSpan.FromDays(3),
        TimeSpan.FromDays(31), TimeSpan.FromDays(400), TimeSpan.FromDays(1500),
    ];

    private void Upset() =>
        _random.Any<Action>(Resize, Resize, Pause, LoseFocus, LoseFocus, MoveClock, MoveClock, MoveClock, Idle, Restart)();

    private void Resize()
    {
        var (width, height) = _random.Any(_windows);
        Note($"resizes to {width}x{height}");
        // The new size stays until the next resize, so play goes on in it, even at 1x1.
        _game.World.Resize(width, height);
    }

    private void Pause()
    {
        var away = _random.Any(_leaps[..^2]);
        Note($"pauses for {away}");
        _game.World.SetPaused(true);
        // Moved while the game is paused, so that it finds the time gone when it resumes.
        _game.Clock.Now += away;
        _game.World.SetPaused(false);
    }

    private void LoseFocus()
    {
        Note("loses the focus");
        _game.World.SetFocus(false);
        Pass(_random.Between(0, 2));
        _game.World.SetFocus(true);
    }

    private void MoveClock()
    {
        var now = _game.Clock.Now;
        var newMonth = new DateTime(now.Year, now.Month, 1).AddMonths(1);
        var leap = _random.Any(_leaps);
        // Goes back as often as forward. Two of the choices stop two seconds short of midnight or
        // of a new month, so that the turn comes during play: from 14 March 10:00 they give 14
        // March 23:59:58 and 31 March 23:59:58.
        _game.Clock.Now = _random.Any(
            now + leap, now + leap, now - leap, now - leap,
            now.Date.AddDays(1).AddSeconds(-2), newMonth.AddSeconds(-2), new GameSetup().Date);
        Note($"sets the clock to {_game.Clock.Now:s}");
    }

    private void Idle()
    {
        Note("looks away");
        Pass(_random.Between(1, 8));
    }

    /// <summary>Waits for the last moments of a challenge, in long frames. Gives the seconds that took.</summary>
    private double RunDownTheClock()
    {
        Note("lets the clock run down");
        // With 60 seconds on the clock and a draw of 3, 57 are run. With less left than the draw,
        // none are.
        var seconds = Math.Max(0, _game.Get<UIDailyChallengeCountdown>().CurrentTimer - _random.Between(1, 5));
        // The part of a frame left over is dropped, so slightly less than the returned time may
        // pass.
        _game.Step((int)(seconds / Time.LongestFrame), Time.LongestFrame);
        return seconds;
    }

    private void Restart()
    {
        var away = _random.Chance(0.4) ? TimeSpan.Zero : _random.Any(_leaps[..^2]);
        Note($"quits, and starts again after {away}");
        // Forgotten without a release, since the game that felt these fingers is gone.
        _resting.Clear();
        _game.Restart(away);
    }
}
