/*
 * Shows one cell of the month grid and is filled again for each month. SetState comes before
 * SetBackground, because the background takes over the opacity that the state left on the card. A
 * click only reports the cell's grid index; the selection moves when the old and new cells are
 * given other backgrounds.
 */
namespace Brimlet;

/// <summary>One cell of the calendar's grid.</summary>
public sealed class UICalendarDayButton(int id, Action<int> onClick) : Component
{
    private const float Gap = 4;
    private const float SelectedEdge = 9;
    private static readonly Color _colorTextWhenAble = Theme.Ink;
    private static readonly Color _colorTextWhenDisable = Color.Lerp(Theme.Card, Theme.SoftInk, 0.45f);

    private readonly Box _card = Kit.Box(default, radius: 24).Stretched(Gap);
    private readonly Picture _imgBackground = Kit.Picture(size: 88);
    private readonly Label _txtDay = Kit.Text(size: 50).Stretched(Gap);
    private readonly Picture _sun = Kit.Picture("ui/day_today", 52).At(Anchor.TopRight, -19, -19);
    private readonly UIMyButton _btnMain = new();

    public enum EButtonDayState
    {
        Disable = 0,
        Able = 1,
    }

    /// <summary>Its index in the grid.</summary>
    public int ID => id;

    public Sprite? Stamp => _imgBackground.Sprite;

    public void SetState(EButtonDayState state)
    {
        (_txtDay.Color, _card.Alpha, _btnMain.myButton.Interactable) = state switch
        {
            EButtonDayState.Able => (_colorTextWhenAble, 1f, true),
            EButtonDayState.Disable => (_colorTextWhenDisable, 0.35f, false),
            _ => throw new ArgumentOutOfRangeException(nameof(state)),
        };
    }

    /// <summary>Null for a plain day.</summary>
    public void SetBackground(DayBackground? background)
    {
        // A null background clears the stamp that an earlier month may have left on this cell.
        _imgBackground.Sprite = background?.Stamp;
        // Carries the card's present opacity into the new colour, so a day disabled at 0.35 stays
        // faint.
        _card.Painted((background?.Card ?? Theme.Card).WithAlpha(_card.Alpha));
        if (background is { IsSelected: true })
        {
            (_card.BorderColor, _card.BorderWidth) = (Theme.Shade(Theme.Gold), SelectedEdge);
        }
    }

    public void SetText(string text) => _txtDay.Text = text;

    public void MarkToday(bool isToday) => _sun.Active = isToday;

    protected override Node Layout()
    {
        // The index is not the day: in a month that starts on a Wednesday, index 3 is the 1st.
        _btnMain.AddListener(() => onClick(id));
        return Kit.Layer(_card, _imgBackground, _txtDay, _sun).With(_btnMain);
    }
}
