/*
 * Animates a fixed pool of pictures with overlapping tweens. OnStart fills the pool, so FxCollect
 * shows nothing before that. Each call takes pictures from the front of the pool; they pop up in
 * turn, scatter around the start, then fly to the target and are hidden there.
 */
namespace Velkaro;

/// <summary>Coins or items that burst out of one place on the screen and fly to another, over everything else.</summary>
public sealed class VKEffectCollectItem : VKSingleTon<VKEffectCollectItem>
{
    private const int _poolAmount = 30;
    private const float ItemSize = 280;
    private const float ItemScale = 0.3f;
    private const float GrowTime = 0.06f;
    private const float ScatterRadius = 60;
    private const float ScatterTime = 0.6f;
    private const float PauseBeforeFlight = 0.3f;
    private const float FlightStagger = 0.05f;
    private const float FlightTime = 0.5f;
    private readonly List<Picture> _listPool = [];

    /// <summary>The items come out over <paramref name="time"/>. A second call takes over the pictures of the first.</summary>
    public void FxCollect(Sprite sprite, Vector2 from, Vector2 to, int amount, float time)
    {
        // Items beyond the pool's size are dropped. At zero or less the loop is skipped, so the
        // division by count never meets a zero.
        var count = Math.Min(_listPool.Count, amount);
        for (var i = 0; i < count; i++)
        {
            var item = _listPool[i];
            // A time of 0.6 with 3 items gives delays of 0, 0.2 and 0.4.
            var delay = time / count * i;
            // Tweens left from an earlier call would go on moving this picture and could hide it
            // midway.
            Tween.CancelAll(item);
            item.Sprite = sprite;
            item.Scaled(0).Node.Position = from.WithZ();
            Tween.Scale(item, ItemScale, GrowTime).Ease(Ease.OutBack).Delay(delay).OnStart(() => item.Active = true);
            Tween.Move(item, (from + (ScatterRadius * Rng.InsideUnitCircle())).WithZ(), ScatterTime).Ease(Ease.OutExpo).Delay(delay);
            // The delay counts from the call, not from the scatter's end: with a time of 0.6, item
            // 2 leaves after 0.6 + 0.3 + 0.1 = 1 second.
            Tween.Move(item, to.WithZ(), FlightTime).Ease(Ease.InOutQuint)
                .Delay(time + PauseBeforeFlight + (FlightStagger * i)).Then(() => item.Active = false);
        }
    }

    protected override Node Layout() => new Canvas(CanvasOrder.Effects).Named(nameof(VKEffectCollectItem));

    protected override void OnStart()
    {
        _listPool.AddRange(Enumerable.Range(0, _poolAmount)
            .Select(i => Kit.Picture(size: ItemSize).Named($"fx-collect-{i}").Scaled(0).Hidden()));
        _listPool.ForEach(item => Node.Add(item));
    }
}
