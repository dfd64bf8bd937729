namespace Brimlet;

public sealed partial class UIConsecutiveWin
{
    private const float StepWidth = 90;
    private const float BarLeft = -240;
    private const float BarY = -82;

    /// <summary>The bar runs on a little past the last step.</summary>
    private const float BarSteps = Steps + 0.65f;

    private readonly Sprite _itemDisable = Sprite.Load("ui/streak_idle");
    private readonly Sprite _itemWin = Sprite.Load("ui/streak_won");
    private readonly Sprite _itemLose = Sprite.Load("ui/streak_lost");
    private readonly Sprite _sprMascotWin = Sprite.Load("mascot/happy_3");
    private readonly Sprite _sprMascotLose = Sprite.Load("mascot/worried_3");

    private readonly Group _mainCanvasGroup = new();
    private readonly Slider _mainSlider = Kit.Bar((BarSteps * StepWidth) + (2 * Theme.Line));
    private readonly Picture[] _listPoint = [.. Enumerable.Range(1, Steps).Select(step => Kit.Picture(size: 72).At(StepX(step), BarY))];
    private readonly Node _giftLevel3 = Gift("ui/gift", SmallGiftStep);
    private readonly Node _giftLevel6 = Gift("ui/gift_big", Steps);
    private readonly Picture _imgMascot = Kit.Picture(size: 190);
    private readonly Particles _sparks = Kit.Sparks(10);

    protected override Node Layout()
    {
        _mainSlider.Max = BarSteps;
        return Kit.Inked(Theme.Cream, 48).Sized(Theme.ContentWidth, 290)
            .Holding(Kit.Text("streak.title", width: 600).At(0, 98), _mainSlider.At(BarLeft + (BarSteps * StepWidth / 2), BarY))
            .Holding(_listPoint.Select(mark => mark.Node))
            .Holding(_imgMascot.At(-305, -32), _giftLevel3, _giftLevel6, _sparks)
            .Node.With(_mainCanvasGroup);
    }

    private static float StepX(int step) => BarLeft + (step * StepWidth);

    private static Node Gift(string art, int step) => Kit.Picture(art, 108).At(StepX(step), BarY + 94);
}
