/*
 * Taps, drags, types and scrolls, mostly at targets that Aim picks. Fumble draws one deed at a
 * time, and each deed writes itself to the log of the run. Fingers may be left resting on the
 * screen across many deeds, and _resting remembers where, until they are lifted or the game
 * restarts.
 */
namespace Brimlet.Tools;

// What it does to the screen.
public sealed partial class Monkey
{
    // Five fingers at most: six open the log console, which is no part of play.
    private const int SpareFingers = 2;
    private const int TappingFingers = 3;

    private static readonly string[] _words =
        ["Noah", " ", "ß", "名前", "🦊", "عربي", "<size=900>", "{0}", "\"\\", new string('W', 80)];

    // Fingers that rest on the screen while other things happen. Finger 0 is for taps.
    private readonly SortedDictionary<int, Vector2> _resting = [];
    private readonly Dictionary<string, int> _timesAimedAt = [];

    /// <summary>
    /// A deed is as likely as it is often listed: Tap has 6 of the 13 places and Drag has 1.
    /// </summary>
    private void Fumble() => _random.Any<Action>(
        Tap, Tap, Tap, Tap, Tap, Tap, DoubleClick, DoubleClick, TapTogether,
        RestOrLiftFinger, RestOrLiftFinger, Drag, UseDevices)();

    private void Tap() => _game.TapAt(Aim("taps"));

    private void DoubleClick()
    {
        var point = Aim("double-clicks");
        for (var clicks = _random.Any(2, 2, 3, 6); clicks > 0; clicks--)
        {
            _game.TapAt(point);
            // A negative draw lets no time pass, as Pass then runs no frame.
            Pass(_random.Between(-0.1, 0.3));
        }
    }

    private void TapTogether()
    {
        // Made into a list at once because Aim draws and notes anew each time: a lazy sequence
        // would release the fingers elsewhere than they were pressed. The upper bound is
        // exclusive, so there are two or three fingers.
        var points = Enumerable.Range(0, _random.Next(2, TappingFingers + 1)).Select(_ => Aim("taps, at once,")).Index().ToList();
        // Numbered 0, -1 and -2, which cannot clash with the resting fingers 1 and 2.
        points.ForEach(finger => _game.World.Input.Press(-finger.Index, finger.Item));
        Pass(_random.Between(-0.1, 0.2));
        points.ForEach(finger => _game.World.Input.Release(-finger.Index, finger.Item));
        _game.Step();
    }

    private void RestOrLiftFinger()
    {
        var finger = _random.Next(SpareFingers) + 1;
        // One draw serves both ways: a finger that is down is lifted where it was put, and one
        // that is up is put down and remembered.
        if (_resting.Remove(finger, out var point))
        {
            Note($"lifts finger {finger}");
            _game.Release(point, finger);
        }
        else
        {
            _game.Press(_resting[finger] = Aim($"rests finger {finger} on"), finger);
        }
    }

    /// <summary>
    /// Clears the screen before the bot looks for the way back, so that no finger left over from
    /// mischief gets in its way.
    /// </summary>
    private void LiftFingers()
    {
        _resting.Keys.ToList().ForEach(finger => _game.World.Input.Cancel(finger));
        _resting.Clear();
    }

    private void Drag() => _game.Drag(Aim("drags from"), Aim("to"), _random.Between(0, 0.8));

    private void UseDevices()
    {
        // Now and then keys are sent though no field wants text, to see that the game bears it.
        if (_game.World.Input.WantsText || _random.Chance(0.2))
        {
            // The range leaves out the last value of Key.
            var (word, key) = (_random.Any(_words), _random.Any(Enum.GetValues<Key>()[..^1]));
            Note($"types {word} and {key}");
            _game.Type(word);
            _game.PressKey(key);
        }
        else
        {
            _game.Scroll(Aim("scrolls over"), _random.Next(-3, 4));
        }
    }

    /// <summary>A control, a tile or just anywhere.</summary>
    private Vector2 Aim(string deed)
    {
        // One draw decides between the three: on the board, half go to tiles, 38 in 100 to
        // controls and 12 to anywhere. Off the board the tiles' share falls to the controls, and
        // with no controls all of it goes to the screen.
        var (name, point) = _random.NextDouble() switch
        {
            < 0.5 when IsOnBoard => AnyTile(),
            < 0.88 when _game.Controls() is { Count: > 0 } controls => AnyControl(controls),
            _ => ("the screen", Screen.Size * new Vector2(Anywhere(), Anywhere())),
        };
        Note($"{deed} {name} ({point.X:0}, {point.Y:0})");
        return point;

        // Reaches 2 in 100 beyond each edge, so some points lie just off the screen.
        float Anywhere() => (float)_random.Between(-0.02, 1.02);
    }

    private (string, Vector2) AnyTile()
    {
        // One in five aims at any tile, covered ones too, and so does each aim when none is free.
        // Aim comes here just when the board is not cleared, so there is a tile to pick.
        var tiles = _random.Chance(0.8) && _game.FreeTiles is { Count: > 0 } free ? free : _game.BoardTiles;
        return ("a tile", _random.Any(tiles).ScreenPosition);
    }

    // The thirty days of a month count as one kind, and of two kinds the less familiar wins: that leads to the rarer screens.
    private (string, Vector2) AnyControl(List<Node> controls)
    {
        var kinds = controls.GroupBy(control => control.Name.TrimEnd("0123456789").ToString()).ToList();
        // Of kinds aimed at 5 times and 2 times, the second is taken. Both draws may give the same
        // kind, and a tie goes to the first.
        var kind = new[] { _random.Any(kinds), _random.Any(kinds) }.MinBy(each => _timesAimedAt.GetValueOrDefault(each.Key))!;
        _timesAimedAt[kind.Key] = _timesAimedAt.GetValueOrDefault(kind.Key) + 1;
        var chosen = _random.Any([.. kind]);
        return ($"\"{chosen.Name}\"", chosen.ScreenRect.Centre);
    }
}
