/*
 * Plays the tray's two effects: the shake when it is out of space and the sparkle where a tile
 * clears. The shake is a routine that waits for the tray to settle, starts two tweens per tile and
 * then calls back. Sparkles come from a fixed ring of emitters, used in turn.
 */
namespace Brimlet;

public sealed partial class MatchBar
{
    private const int SparkleOrder = 250;
    private const float ShakeDelay = 0.45f;
    private const float ShakeDegrees = 14;
    private const float ShakePeriod = 0.12f;
    private const int ShakeRepeats = 8;
    private const float ShakeFadeTime = 1.6f;
    private const float ShakeTime = 1.25f;

    // Two triples' worth, taken in turn, since moving an emitter moves the sparks it has in the air.
    private readonly Particles[] _sparkles = [.. Enumerable.Range(0, 2 * TrayRule.Triple).Select(NewSparkle)];
    private int _sparklesPlayed;

    /// <summary>Shakes the tiles of a full tray, once they have all landed.</summary>
    public IEnumerator<Wait> OutOfSpaceCoroutine(Action? onCompleted)
    {
        yield return Yielders.Get(ShakeDelay);
        while (!IsSettled)
        {
            yield return Yielders.Get(RecheckInterval);
        }

        foreach (var tile in VituralListCellsOnBay.Select(cell => cell.Node))
        {
            // Both tweens share this variable, one for each tile: the first lowers it from 14 to 0
            // and the second multiplies its swing by it, so the shake dies away. Halfway through
            // the fade, OutQuad leaves 3.5 degrees.
            var angle = ShakeDegrees;
            Tween.Value(tile, ShakeDegrees, 0, ShakeFadeTime, value => angle = value).Ease(Ease.OutQuad);
            Tween.Value(tile, 0, 1, ShakePeriod, swing => tile.LocalEuler = new Vector3(0, swing * angle, 0))
                .Ease(Ease.Shake)
                .Loop(ShakeRepeats);
        }

        // Shorter than the fade of 1.6 seconds, so the callback comes before that tween has ended.
        yield return Yielders.Get(ShakeTime);
        onCompleted?.Invoke();
    }

    private static Particles NewSparkle(int index)
    {
        // The index varies the burst, from 7 for the first emitter to 12 for the sixth.
        var style = new ParticleStyle(Sprite.Load("ui/sparkle"))
        {
            Burst = 7 + index,
            Area = new Vector2(0.4f),
            Speed = (2.5f, 7),
            Size = (0.16f, 0.42f),
            Life = (0.35f, 0.6f),
            Gravity = 2,
            Drag = 4.5f,
            Spin = 3,
            Colors = [Color.White, Color.Hex(0xffe27a), Color.Hex(0xffc531)],
        };
        return new Particles(style) { SortingOrder = SparkleOrder };
    }

    private void Sparkle(Cell cell)
    {
        // The seventh sparkle comes back to the first of the six emitters.
        var sparkle = _sparkles[_sparklesPlayed++ % _sparkles.Length];
        sparkle.Node.Position = cell.Node.Position;
        sparkle.Play();
    }
}
