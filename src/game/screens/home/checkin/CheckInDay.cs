namespace Brimlet;

/// <summary>The card of one day of the check-in, counted from 0: its gold, or a check mark once that is claimed.</summary>
public sealed class CheckInDay(int day, int gold) : Component
{
    private const float Width = 250;
    private const float Height = 236;
    private const float TodayBorder = 9;
    private const int DaysPerPicture = 3;

    /// <summary>The heap grows with each row of the calendar.</summary>
    private static readonly (string Art, float Size)[] _heaps = [("ui/coin", 88), ("ui/coins", 104), ("ui/coin_pile", 124)];

    private readonly Box _card = Kit.Card(Width, Height);
    private readonly Node _rays = Kit.Rays(380);
    private readonly Node _groupCoin = Kit.Layer();
    private readonly Picture _check = Kit.Picture("ui/check", 140);
    private readonly Box _imgBlock = Kit.Box(Theme.Card.WithAlpha(0.2f), radius: 28);

    public bool IsClaimed => _check.Active;

    public void Show(bool isClaimed, bool isToday)
    {
        _card.Painted(isToday ? Theme.TodayCard : isClaimed ? Theme.DoneCard : Theme.Card);
        if (isToday)
        {
            (_card.BorderColor, _card.BorderWidth) = (Theme.Shade(Theme.Gold), TodayBorder);
        }

        (_check.Active, _groupCoin.Active) = (isClaimed, !isClaimed);
        (_rays.Active, _imgBlock.Active) = (isToday, !isClaimed && !isToday);
    }

    /// <summary>Checks today off. Its card stays golden, so that the player sees which day this is.</summary>
    public void Stamp()
    {
        Show(isClaimed: true, isToday: true);
        Flourish.PopIn(_check);
        Flourish.Bump(_card, 1.1f);
    }

    protected override Node Layout()
    {
        var (title, heap) = (Kit.Text(size: Theme.SmallSize, width: Width - 30), _heaps[day / DaysPerPicture]);
        title.Localize("checkin.day", day + 1);
        return _card.Holding(
            _rays.Stretched(14),
            title.At(0, 80),
            _groupCoin.Holding(
                Kit.Picture(heap.Art, heap.Size).At(0, 2),
                Kit.Text(size: 46, width: Width - 30).Saying($"{gold}").At(0, -80)),
            _check.At(0, -22),
            _imgBlock.Stretched(5));
    }
}
