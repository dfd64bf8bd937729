/*
 * Slides the row of power-up buttons between its resting place and a spot 500 units below, and
 * keeps each button in step with the saved profile. Both places are taken on attach from where the
 * layout put the group, and every later slide or reset aims at one of them. Prices and the press
 * handler are handed over through InitPowerBtnData, while stock and locks are read afresh by
 * UpdatePowerUpButtonData, which the booster event also triggers.
 */
using PowerUp = Brimlet.SOPricePowerUp.PowerUp;

namespace Brimlet;

/// <summary>The three power-up buttons. They slide in and out with the level.</summary>
public sealed class UIButtonGroup : VKBehaviour
{
    private const float Spacing = 240;
    private const float _moveBtnTime = 0.6f;
    private const float OneButtonSeconds = 0.5f;
    private const float OneButtonDrop = 400;

    private static readonly Vector2 _drop = new(0, -500);

    private readonly UIButtonPowerUp[] _buttons = [new(PowerUp.Rewind), new(PowerUp.Hint), new(PowerUp.Shuffle)];
    private Vector2 _btnGroupBasePos;
    private Vector2 _btnGroupStartPos;

    protected override List<VKEventsID> _listEvent { get; } = [VKEventsID.on_increase_booster];

    public UIButtonPowerUp ButtonOf(PowerUp kind) => _buttons.First(button => button.myPowerUpType == kind);

    /// <summary>
    /// Adds handlers to each button, so a second call would make one press run onPressed more than
    /// once.
    /// </summary>
    public void InitPowerBtnData(SOPricePowerUp powerUpPrice, Action<PowerUp> onPressed) =>
        Array.ForEach(_buttons, button => button.InitPowerUpData(powerUpPrice.GetPrice(button.myPowerUpType), onPressed));

    public void UpdatePowerUpButtonData()
    {
        var profile = GameStorage.Data;
        foreach (var button in _buttons)
        {
            button.UpdatePowerUpData(profile.Stock(button.myPowerUpType), profile.IsUnlocked(button.myPowerUpType));
        }
    }

    /// <summary>Takes the place where the group stands now as the one it slides up to.</summary>
    public void InitBtnPosData() => (_btnGroupBasePos, _btnGroupStartPos) = (Node.AnchoredPosition, Node.AnchoredPosition + _drop);

    public void ResetPosition()
    {
        Tween.CancelAll(Node);
        Node.AnchoredPosition = _btnGroupStartPos;
    }

    public void MoveUp(Action? onCompleted = null) => SlideTo(_btnGroupBasePos).Ease(Ease.OutCubic).Then(onCompleted);

    public void MoveDown(Action? onCompleted = null) => SlideTo(_btnGroupStartPos).Ease(Ease.InCubic).Then(onCompleted);

    /// <summary>
    /// Height 0 is where Layout puts each button, so this undoes MoveButtonDown.
    /// </summary>
    public void MoveButtonUp(UIButtonPowerUp button) => Tween.MoveLocalY(button, 0, OneButtonSeconds).Ease(Ease.OutBack);

    public void MoveButtonDown(UIButtonPowerUp button) => Tween.MoveLocalY(button, -OneButtonDrop, OneButtonSeconds).Ease(Ease.InBack);

    /// <summary>
    /// Taking 1 from the index centres the row: the buttons stand at -240, 0 and 240.
    /// </summary>
    protected override Node Layout() => new Node().Add(_buttons.Select((button, index) => button.At((index - 1) * Spacing, 0).Node));

    protected override void OnAttach()
    {
        base.OnAttach();
        InitBtnPosData();
        // Must follow InitBtnPosData, or the lowered spot would be taken as the place to slide up
        // to.
        Node.AnchoredPosition = _btnGroupStartPos;
    }

    protected override void OnReceiveEvent(VKEventsID evID, Dictionary<string, object> obj) => UpdatePowerUpButtonData();

    private Tween SlideTo(Vector2 position)
    {
        // A slide still running would pull the group towards the other place.
        Tween.CancelAll(Node);
        return Tween.MoveAnchored(Node, position, _moveBtnTime);
    }
}
