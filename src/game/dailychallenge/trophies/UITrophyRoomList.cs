/*
 * Lays out a year's twelve months three to a shelf, with units and shelves that are built once and
 * refilled by Init for any year. Each unit decides whether its month is shown; the shown ones are
 * then packed without gaps and empty shelves are hidden. Units lie in one layer over the shelves,
 * so their places are computed.
 */
namespace Brimlet;

/// <summary>One year of the trophy room: shelves with the months that have begun, the latest first.</summary>
public sealed class UITrophyRoomList : Component
{
    private const int Months = YearData.CONST_TOTAL_MONTHS;
    private const int UnitsOnShelf = 3;
    private const float PlankHeight = 70;

    private readonly Label _txtYear = Kit.Title(size: 56, width: 220);
    /// <summary>
    /// Runs from month 12 down to 1, so list order is display order.
    /// </summary>
    private readonly List<UITrophyRoomUnit> _listOfTrophies =
        [.. Enumerable.Range(0, Months).Select(i => new UITrophyRoomUnit(Months - i))];
    private readonly List<Node> _shelves = [.. Enumerable.Range(0, Months / UnitsOnShelf).Select(_ => Shelf())];
    private readonly Node _parentTrophies = Kit.Layer();

    public void Init(int year)
    {
        _txtYear.Text = $"{year}";
        // Must come before the search below, because the units set Active here.
        _listOfTrophies.ForEach(unit => unit.Init(year));

        var shown = _listOfTrophies.FindAll(unit => unit.Active);
        foreach (var (place, unit) in shown.Index())
        {
            // Place 4 gives shelf 1, column 1: x is 0 and y is -1.5 * 380 = -570.
            var (shelf, column) = Math.DivRem(place, UnitsOnShelf);
            unit.At(Anchor.Top, (column - 1) * UITrophyRoomUnit.Width, -(shelf + 0.5f) * UITrophyRoomUnit.Height);
        }

        foreach (var (index, shelf) in _shelves.Index())
        {
            // With 7 units shown, the shelves starting at 0, 3 and 6 stay and the one at 9 is
            // hidden.
            shelf.Active = index * UnitsOnShelf < shown.Count;
        }
    }

    protected override Node Layout() => Kit.Column(4,
        Kit.Row(20, Rule(), Kit.Inked(Theme.Sea).Sized(260, 92).Holding(_txtYear), Rule()),
        Kit.Column(0, _shelves).Add(_parentTrophies.Add(_listOfTrophies.Select(unit => unit.Node))));

    private static Box Rule() => Kit.Box(Theme.Shade(Theme.Card), Box.Round).Sized(220, 8);

    private static Node Shelf() => Kit.Area(Theme.ContentWidth, UITrophyRoomUnit.Height,
        Kit.Inked(Theme.Shade(Theme.Frame), 20).Sized(Theme.ContentWidth - 8, PlankHeight).At(0, UITrophyRoomUnit.FootY - (PlankHeight / 2))
            .Holding(Kit.Box(Theme.Frame, 14).Stretched(Theme.Line, Theme.Line, Theme.Line, 18)));
}
