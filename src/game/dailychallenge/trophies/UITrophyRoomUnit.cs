namespace Brimlet;

/// <summary>One month in the trophy room: its trophy, grey until every day is won, and how far the player has come.</summary>
public sealed class UITrophyRoomUnit(int month) : Component
{
    public const float Width = 252;
    public const float Height = 380;

    /// <summary>Where the trophy's foot is, from the middle.</summary>
    public const float FootY = -34;

    /// <summary>The bar starts this many days in, so that a single win already fills its round end.</summary>
    private const float _sliderStartValue = 4.5f;

    private readonly Picture _imgTrophy = Kit.Picture(size: 210);
    private readonly Node _rays = Kit.Flare(260).Node.Get<Picture>().Tinted(Theme.Gold);
    private readonly Slider _sliderProgress = Kit.Bar(216, 54);
    private readonly Label _txtProgress = Kit.Title(size: 32, width: 180);
    private int _year;
    private int _maxPointCached = 30;

    /// <summary>A full month fills the bar, however many days it has.</summary>
    private float _sliderEachPointProgress => (_maxPointCached - _sliderStartValue) / _maxPointCached;

    public void Init(int year)
    {
        var manager = DailyChallengeManager.Instance;
        var point = manager.GetCurrentSuccessChallenges(year, month);
        _year = year;
        this.Named($"Month {year}-{month}");
        _imgTrophy.Named($"Trophy {year}-{month}").Sprite = manager.GetTrophySprite(month);
        SetState(isAvailable: point >= 0);
        SetMaxPoint(manager.GetMaxChallenges(year, month));
        SetPoint(point);
    }

    public void SetState(bool isAvailable) => Active = isAvailable;

    public void SetMaxPoint(int maxPoint) => _sliderProgress.Max = _maxPointCached = maxPoint;

    public void SetPoint(int point)
    {
        _sliderProgress.Fill?.Active = point > 0;
        _sliderProgress.Value = _sliderStartValue + (_sliderEachPointProgress * point);
        SetGreyMaterial(isGray: point != _maxPointCached);
        SetTextProgress(point);
    }

    public void SetGreyMaterial(bool isGray)
    {
        _imgTrophy.Greyscale = isGray && DailyChallengeManager.Instance.GetInActiveTrophyMaterial().Greyscale;
        _rays.Active = !isGray;
    }

    public void SetTextProgress(int point) => _txtProgress.Text = $"{point}/{_maxPointCached}";

    public void SetOffsetStart() => _sliderProgress.Value = _sliderStartValue;

    public void OnTrophyClick() => this.PostEvent(CalendarEventID.OnMonthSelect, new DateTime(_year, month, 1));

    protected override Node Layout()
    {
        var name = Kit.Title(size: 34, width: Width - 24);
        name.Wrap = false;
        name.Follow(() => MonthNames.Full(month));
        return Kit.Pressable(Kit.Area(Width, Height,
            _rays.At(0, FootY + 112),
            _imgTrophy.At(0, FootY + 98),
            name.At(0, FootY - 34),
            _sliderProgress.At(0, FootY - 110).Holding(_txtProgress)), OnTrophyClick);
    }
}
