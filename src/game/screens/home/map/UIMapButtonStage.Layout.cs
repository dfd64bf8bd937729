/*
 * Builds a stop's node, whose picture, lock, number, stars and chest RefreshState then sets for
 * the level that the stop holds.
 */
namespace Brimlet;

public sealed partial class UIMapButtonStage
{
    /// <summary>
    /// UnlockButton puts the number at this height on the current level's stop, and at
    /// PlayedNumberY on the other unlocked ones.
    /// </summary>
    private const float CurrentNumberY = 5;
    private const float PlayedNumberY = 20;

    private readonly Button _mainButton = new();
    private readonly PointerTrigger _mainEventTrigger = new();
    private readonly Picture _imgButton = Kit.Picture(null, 132, 144).At(0, -3);
    private readonly Picture _imgLock = Kit.Picture("map/lock", 56).At(0, 8);
    private readonly Label _txtStageName = Kit.Title(size: 50, width: 88);
    private readonly Picture _imgRerward = Kit.Picture(null, 84).At(46, -48).Turned(-8).Named("Chest");
    /// <summary>
    /// From left to right, because SetStar fills from index 0.
    /// </summary>
    private readonly Picture[] _listStar = [Star(-40, -30), Star(0, -42), Star(40, -30)];

    protected override Node Layout()
    {
        _txtStageName.Wrap = false;
        return Kit.Area(130, 130, [_imgButton, _imgLock, _txtStageName, .. _listStar, _imgRerward]).With(_mainButton, _mainEventTrigger);
    }

    private static Picture Star(float x, float y) => Kit.Picture(null, 50).At(x, y);
}
