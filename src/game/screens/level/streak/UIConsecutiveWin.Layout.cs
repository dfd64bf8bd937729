/*
 * Lays out the streak bar: a slider, a mark for each step, two gifts, a mascot, a title tag and
 * sparks, with one group over them all for fading. StepX gives the horizontal place of marks,
 * gifts and sparks, and the slider is sized and placed from the same constants, so they move
 * together when those change.
 */
namespace Brimlet;

public sealed partial class UIConsecutiveWin
{
    private const float StepWidth = 90;
    private const float BarLeft = -240;
    private const float BarY = -94;
    private const float TagHeight = 76;

    /// <summary>The bar runs on a little past the last step.</summary>
    private const float BarSteps = Steps + 0.65f;

    private readonly Sprite _itemDisable = Sprite.Load("ui/streak_idle");
    private readonly Sprite _itemWin = Sprite.Load("ui/streak_won");
    private readonly Sprite _itemLose = Sprite.Load("ui/streak_lost");
    private readonly Sprite _sprMascotWin = Sprite.Load("mascot/happy_3");
    private readonly Sprite _sprMascotLose = Sprite.Load("mascot/worried_3");

    private readonly Group _mainCanvasGroup = new();
    private readonly Slider _mainSlider = Kit.Bar((BarSteps * StepWidth) + (2 * Theme.Line));
    /// <summary>
    /// Steps count from 1 and the array from 0, so the mark of step 3 is at index 2.
    /// </summary>
    private readonly Picture[] _listPoint = [.. Enumerable.Range(1, Steps).Select(step => Kit.Picture(size: 72).At(StepX(step), BarY))];
    private readonly Node _giftLevel3 = Gift("ui/gift", SmallGiftStep);
    private readonly Node _giftLevel6 = Gift("ui/gift_big", Steps);
    private readonly Picture _imgMascot = Kit.Picture(size: 190);
    private readonly Particles _sparks = Kit.Sparks(10);

    protected override Node Layout()
    {
        // The slider counts in steps, so a value of 3 fills it up to the third mark.
        _mainSlider.Max = BarSteps;
        return Kit.Area(Theme.ContentWidth, 310, Kit.Inked(Theme.Cream, 48).Stretched(0, TagHeight / 2, 0, 0))
            .Holding(Kit.Inked(Theme.Sea).Sized(440, TagHeight).At(Anchor.Top, 0, -TagHeight / 2)
                .Holding(Kit.Title("streak.title", 44, 390)))
            .Holding(_mainSlider.At(BarLeft + (BarSteps * StepWidth / 2), BarY))
            .Holding(_listPoint.Select(mark => mark.Node))
            .Holding(_imgMascot.At(-305, -38), _giftLevel3, _giftLevel6, _sparks)
            .With(_mainCanvasGroup);
    }

    /// <summary>
    /// Step 1 lies at -150 and step 6 at 300; step 0 is the left end of the bar.
    /// </summary>
    private static float StepX(int step) => BarLeft + (step * StepWidth);

    /// <summary>
    /// The price comes from StreakGift, so the tag shows what the step earns: 300 at step 3 and 600
    /// at step 6.
    /// </summary>
    private static Node Gift(string art, int step) => Kit.Picture(art, 108).At(StepX(step), BarY + 96)
        .Holding(Kit.Price(Kit.Text(size: 34, width: 90).Saying($"{StreakGift.CoinsAt(step)}")).At(-116, -14));
}
