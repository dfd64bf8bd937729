using PowerUp = Brimlet.SOPricePowerUp.PowerUp;

namespace Brimlet;

/// <summary>One power-up button, named after its kind. It shows a lock, the stock or, with none in stock, the price.</summary>
public sealed partial class UIButtonPowerUp(PowerUp kind) : Component
{
    public event Action<PowerUp>? onBtnClick;

    public PowerUp myPowerUpType => kind;

    /// <summary>Its middle on the screen.</summary>
    public Vector2 ButtonPosition => Node.ScreenRect.Centre;

    public void InitPowerUpData(int price, Action<PowerUp> onButtonPowerUpClicked)
    {
        _txtCoinNeeded.Text = $"{price}";
        onBtnClick += onButtonPowerUpClicked;
        AddListener(OnButtonClick);
    }

    public void UpdatePowerUpData(int remainUse, bool canUse)
    {
        ShowLock(!canUse);
        _groupCountRemain.Active = canUse && remainUse > 0;
        _groupCoin.Active = canUse && remainUse <= 0;
        _remainUseTxt.Text = $"{remainUse}";
    }

    /// <summary>The look for its lesson: open, and free.</summary>
    public void SetButtonTutorial()
    {
        ShowLock(false);
        _groupCountRemain.Active = _groupCoin.Active = false;
    }

    public void AddListener(Action action) => _myButton.AddListener(action);

    public void RemoveListener(Action action) => _myButton.RemoveListener(action);

    private void OnButtonClick() => onBtnClick?.Invoke(kind);

    private void ShowLock(bool isLocked)
    {
        _lockImg.Active = isLocked;
        _myButton.myImage?.Alpha = isLocked ? LockedIconAlpha : 1;
        _myButton.Node.Get<ButtonSkin>().Color = isLocked ? Theme.Disabled : Theme.Go;
    }
}
