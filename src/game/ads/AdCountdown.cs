using System.Globalization;

namespace Velkaro;

/// <summary>A ring that empties around the whole seconds left. It counts real time, as the game is frozen behind an ad.</summary>
internal sealed class AdCountdown : Component
{
    private readonly Box _ring = new() { Color = Theme.Gold, Radius = Box.Round, Fill = FillKind.Ring };
    private readonly Label _seconds = Kit.Text(size: 52).Named("Seconds left");

    /// <summary>Shows itself, and hides again when the time is up.</summary>
    public void Run(float seconds, Action onEnd)
    {
        Active = true;
        StopAllRoutines();
        StartRoutine(Count(seconds, onEnd));
    }

    protected override Node Layout() =>
        Kit.Inked(Theme.SoftInk).Sized(124, 124).Holding(
            _ring.Stretched(Theme.Line),
            Kit.Box(Theme.Cream, Box.Round).Stretched(22),
            _seconds.Stretched(24));

    private IEnumerator<Wait> Count(float total, Action onEnd)
    {
        var shown = 0;
        for (var left = total; left > 0; left -= Time.RealDelta)
        {
            if ((int)MathF.Ceiling(left) is var whole && whole != shown)
            {
                shown = whole;
                _seconds.Text = whole.ToString(CultureInfo.InvariantCulture);
            }

            _ring.FillAmount = left / total;
            yield return Wait.Frame;
        }

        Active = false;
        onEnd();
    }
}
