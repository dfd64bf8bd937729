/*
 * Runs one seeded outing and reports it. Play sets up the game and its observers, and PlayFor
 * strings spells together until the time is up. Within a spell each turn goes to the bot or to
 * mischief, followed by a pause in Pass. Each frame the driver steps, also within a deed, ends in
 * AfterFrame, which moves _seconds on, lets the ad network act and has the watchdog check. One
 * Random feeds nearly everything, so an added or reordered draw changes what a seed plays.
 */
namespace Brimlet.Tools;

/// <summary>
/// Plays in spells. In each, it has a temper on the board and another off it: the share of its turns that are mischief, the
/// rest being the <see cref="Bot"/>'s. A <see cref="Watchdog"/> looks at every frame, and after each spell the bot alone
/// must be able to get back to play.
/// </summary>
public sealed partial class Monkey
{
    private const double DrawChance = 0.01;
    private const double UpsetChance = 0.08;
    private const double WayBackChance = 0.3;
    private const double DawdleChance = 0.2;

    /// <summary>
    /// Three of the seven are 0, so in many spells the bot has the board to itself and can get far
    /// enough to win. A 1 is pure mischief.
    /// </summary>
    private static readonly double[] _boardTempers = [0, 0, 0, 0.01, 0.05, 0.4, 1];
    private static readonly double[] _screenTempers = [0.1, 0.5, 0.9, 1];
    private static readonly double[] _frameLengths = [1 / 144.0, 1 / 60.0, 1 / 60.0, 1 / 30.0, 1 / 30.0, 1 / 20.0, 1 / 12.0];

    private readonly Driver _game;
    private readonly Random _random;
    private readonly Bot _bot;
    private readonly FickleAdNetwork _network;
    private readonly Watchdog _watchdog;
    private readonly Sights _sights;
    private readonly Fingerprint _fingerprint;
    private readonly List<string> _deeds = [];
    private double _seconds;
    private double _frameLength = Driver.FrameSeconds;
    private bool _isStuttering;

    private Monkey(Driver game, Random random, Fingerprint fingerprint)
    {
        (_game, _random, _fingerprint) = (game, random, fingerprint);
        _bot = new Bot(game, random.Next());
        _network = new FickleAdNetwork(game, random, Note);
        _watchdog = new Watchdog(game, () => _network.CoversScreen);
        _sights = new Sights(game);
        // Subscribed last, when the fields that AfterFrame uses are set.
        game.Stepped += AfterFrame;
    }

    /// <param name="shotFolder">Where to put a picture of the moment of a failure.</param>
    public static Outing Play(int seed, double minutes, string? shotFolder = null)
    {
        var random = new Random(seed);
        using var fingerprint = new Fingerprint();
        using var game = Driver.Start(Players.Any(random) with { Seed = seed });
        var monkey = new Monkey(game, random, fingerprint);
        string? failure = null;
        try
        {
            monkey.PlayFor(minutes * 60);
        }
        catch (Exception problem)
        {
            // A DriverException explains itself by its message, while any other is written in full
            // with its stack. The watchdog's complaints come here as well, since it runs inside
            // the driver's steps.
            failure = $"at {monkey._seconds:0.00} s: {(problem is DriverException ? problem.Message : problem)}";
            if (shotFolder is not null)
            {
                // Taken here because the game is still alive. It is disposed when Play returns.
                game.Screenshot(Path.Combine(Directory.CreateDirectory(shotFolder).FullName, $"monkey-{seed}.png"));
            }
        }

        return new Outing(seed, failure, monkey._deeds, monkey._sights.Seen, monkey._watchdog.Wins, fingerprint.ToString());
    }

    private void PlayFor(double seconds)
    {
        while (_seconds < seconds)
        {
            // A spell lasts 5 to 60 seconds, cut to what is left of the outing.
            PlaySpell(until: Math.Min(seconds, _seconds + _random.Between(5, 60)));
            // The way back is sought for certain after the last spell, and after another three
            // times in ten. In between, the next spell starts from wherever the last one ended.
            if (_seconds >= seconds || _random.Chance(WayBackChance))
            {
                Note("looks for the way back to play");
                LiftFingers();
                _bot.GetBackToPlay();
            }
        }

        // Reached just when nothing failed, so the digest of a failed outing holds frames alone.
        _fingerprint.AddRecords();
        _game.Quit();
    }

    private void PlaySpell(double until)
    {
        var (onBoard, offBoard) = (_random.Any(_boardTempers), _random.Any(_screenTempers));
        var longestPause = _random.Any(0.1, 0.3, 0.3, 1);
        (_frameLength, _isStuttering) = (_random.Any(_frameLengths), _random.Chance(0.3));
        if (DailyChallengeManager.Instance.IsRunningDailyChallengStage && _random.Chance(DawdleChance))
        {
            // The spell is made longer by the time the countdown took, so that there are turns
            // left for the last seconds.
            until += RunDownTheClock();
        }

        while (_seconds < until)
        {
            // Asked anew each turn, so the temper changes as soon as a popup opens or the board is
            // cleared.
            if (!_random.Chance(IsOnBoard ? onBoard : offBoard))
            {
                PlaySensibly();
            }
            else
            {
                MakeMischief();
            }

            Pass(_random.Between(0, longestPause));
        }
    }

    private bool IsOnBoard => _game.Level is { IsPlayable: true, IsBoardCleared: false } && _game.Popup is null;

    private void PlaySensibly()
    {
        var wasOnBoard = IsOnBoard;
        // Moves that begin and end on the board are not noted, as they would swamp the log.
        if (_bot.Press() is { } point && !(wasOnBoard && IsOnBoard))
        {
            Note($"presses sensibly at ({point.X:0}, {point.Y:0})");
        }
    }

    private void MakeMischief()
    {
        if (_random.Chance(UpsetChance))
        {
            Upset();
        }
        else
        {
            Fumble();
        }

        // The screen may have changed without the bot's doing, so what it had in mind may no
        // longer fit.
        _bot.Rethink();
    }

    private void Pass(double seconds)
    {
        // The loop ends because AfterFrame moves _seconds on with each step. Zero or less runs no
        // frame, and the last frame may overshoot.
        for (var until = _seconds + seconds; _seconds < until;)
        {
            // When stuttering, 2 frames in 100 are asked to last 40 times as long, which at 1/60 s
            // is two thirds of a second. The others vary from nothing to double.
            var stutter = !_isStuttering ? 1 : _random.Chance(0.02) ? 40 : _random.Between(0, 2);
            _game.Step(seconds: _frameLength * stutter);
        }
    }

    private void AfterFrame()
    {
        // Counted first, so that what is noted below carries the time of this frame. The network
        // acts before the watchdog, which asks it whether an ad covers the screen.
        _seconds += Time.RealDelta;
        _network.Step();
        _watchdog.Check();
        if (_sights.Look() is { } change)
        {
            Note($"sees {change}");
        }

        // Drawing and hashing about one frame in a hundred keeps the digest cheap.
        if (_random.Chance(DrawChance))
        {
            _fingerprint.AddFrame(_game.World);
        }
    }

    private void Note(string deed) => _deeds.Add($"{_seconds,9:0.00}  {deed}");
}
