/*
 * Animates one reward through two calls: SetValue loads and shrinks it, then ShowItem springs it
 * in after a delay. When the fade ends, PlayEffect starts a loop on each sparkle, and Twinkle
 * keeps its loop going by calling itself. Only OnDisable ends those loops, so hiding the item is
 * what stops them.
 */
namespace Brimlet;

/// <summary>One item of the reward popup: an icon and an amount that spring into view.</summary>
public class UIPopupRewardItem : Component
{
    private const float PopTime = 0.2f;
    private const float FadeTime = 0.1f;
    private const int Sparkles = 5;
    private const float SparkleReach = 90;
    private static readonly Color _unlit = Color.White.WithAlpha(0);

    private readonly Group _mainCanvasGroup = new() { Alpha = 0 };
    private readonly Picture _imgicon = Kit.Picture(size: 220);
    private readonly Label _txtAmount = Kit.Title(width: 260);
    private readonly Picture[] _listEffectStar = [.. Enumerable.Range(0, Sparkles).Select(_ => Kit.Picture("ui/sparkle"))];
    private int _amount;

    /// <summary>Takes "icon" and "amount"; one that is left out stays as it was.</summary>
    public virtual void SetValue(Dictionary<string, object> values)
    {
        _imgicon.Sprite = values.Get("icon", _imgicon.Sprite);
        _amount = values.Get("amount", _amount);
        _txtAmount.Text = $"{_amount}";
        Active = true;
        // Keeps the item out of sight during its delay, even if an earlier show left the group
        // opaque.
        Node.Scale = 0;
    }

    public virtual void ShowItem(float delay)
    {
        Tween.Scale(Node, 1f, PopTime).Ease(Ease.OutElastic).Delay(delay);
        // The fade ends 0.1 seconds after the delay, halfway through the 0.2 second spring, so the
        // twinkling is set off while the icon still moves.
        Tween.Fade(_mainCanvasGroup, 1, FadeTime).Ease(Ease.OutCubic).Delay(delay).Then(PlayEffect);
    }

    /// <summary>Makes the icon twinkle for as long as it is shown.</summary>
    public void PlayEffect() => Array.ForEach(_listEffectStar, Twinkle);

    protected override Node Layout() =>
        Kit.Area(270, 340, _imgicon.At(0, 50).Holding(_listEffectStar.Select(star => star.Node)), _txtAmount.At(0, -112))
            .With(_mainCanvasGroup).Hidden();

    /// <summary>
    /// A loop cancelled in mid-glint can leave its star lit, so the stars start clear again.
    /// </summary>
    protected override void OnEnable() => Array.ForEach(_listEffectStar, star => star.Color = _unlit);

    protected override void OnDisable()
    {
        Tween.CancelAll(Node);
        // Each star owns its own tweens, so they are cancelled star by star.
        Array.ForEach(_listEffectStar, star => Tween.CancelAll(star));
    }

    private static void Twinkle(Picture star)
    {
        var (x, y, size) = (Rng.Range(-SparkleReach, SparkleReach), Rng.Range(-SparkleReach, SparkleReach), Rng.Range(10f, 40f));
        var (delay, life) = (Rng.Range(0.1f, 0.5f), Rng.Range(0.5f, 0.8f));
        // A function, because each spot needs two tweens with the same delay and life.
        Tween Glint() => Tween.Value(star, _unlit, Color.White, life, color => star.Color = color).Delay(delay).Ease(Ease.OutBack);

        // Glints twice in one spot, then draws a new one. A spot lasts from 2 × (0.1 + 0.5) = 1.2
        // seconds to 2 × (0.5 + 0.8) = 2.6.
        Glint().OnStart(() => star.At(x, y).Sized(size, size)).Then(() => Glint().Then(() => Twinkle(star)));
    }
}
