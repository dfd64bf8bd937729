/*
 * Carries a power-up from the button press to the level. OnBtnPowerUpPressed checks that the kind
 * is unlocked and usable, settles the payment, and passes on to UsePowerUp, which can also be
 * called directly when nothing is to be paid. The status tells the level how the use was paid for,
 * and the buttons are redrawn after each use.
 */
using PowerUp = Brimlet.SOPricePowerUp.PowerUp;

namespace Brimlet;

public sealed partial class UIGameplay
{
    private const float ToastSeconds = 1;
    private const float ToastRise = 50;

    private readonly SOPricePowerUp _powerUpPrice = SOPricePowerUp.Load();
    private readonly Pool<Group> _toasts = new(Toast);

    /// <summary>Takes one from the stock, or else the price in gold; a player who has neither is shown the shop.</summary>
    public void OnBtnPowerUpPressed(PowerUp kind)
    {
        var profile = GameStorage.Data;
        PowerUpButtons.UpdatePowerUpButtonData();
        // Checked before anything is spent, so a press that could have no effect costs neither
        // stock nor gold.
        if (!profile.IsUnlocked(kind) || !CanUse(kind))
        {
            return;
        }

        if (profile.Stock(kind) > 0)
        {
            // Stock hands out a reference, so this lowers the number in the profile itself. It
            // comes before the use so that the redraw there already shows it: 2 in stock becomes
            // 1.
            profile.Stock(kind)--;
            UsePowerUp(kind, PowerUpUse.FromStock);
        }
        else if (profile.ChangeCoin(-_powerUpPrice.GetPrice(kind)))
        {
            UsePowerUp(kind, PowerUpUse.Bought);
        }
        else
        {
            ButtonShopOnClick();
        }
    }

    /// <summary>Plays a power-up that has been paid for, or that a lesson gives away.</summary>
    public void UsePowerUp(PowerUp kind, int status)
    {
        switch (kind)
        {
            case PowerUp.Shuffle:
                Level.UseShuffle(status);
                break;
            case PowerUp.Rewind:
                AudioManager.Instance.PlayCellTapSound();
                Level.UseRewind(status);
                break;
            case PowerUp.Hint:
                AudioManager.Instance.PlayCellTapSound();
                Level.UseHint(status);
                break;
        }

        PowerUpButtons.UpdatePowerUpButtonData();
    }

    public void UsePowerUpFail(PowerUp kind)
    {
        Level.UpdateCountPowerUpUse(kind, PowerUpUse.Failed);
        PowerUpButtons.UpdatePowerUpButtonData();
    }

    public void ButtonShopOnClick() => UIPopupManager.Instance.ShowPopup(VKEnumID.popup_buy_gold_now);

    /// <summary>Says that no video is available.</summary>
    public void ShowToastVideo()
    {
        var toast = _toasts.Spawn(_canvas);
        // A toast that comes back from the pool still has the zero alpha its last fade ended on.
        toast.Alpha = 1;
        Tween.MoveAnchored(toast, new Vector2(0, ToastRise), ToastSeconds);
        // The value runs from 2 to 0 but alpha is capped at 1, so the toast stays solid until the
        // value passes 1 and only then fades.
        Tween.Value(toast, 2, 0, ToastSeconds, alpha => toast.Alpha = MathF.Min(alpha, 1)).Then(() => _toasts.Despawn(toast));
    }

    public static bool CanUse(PowerUp kind) => kind switch
    {
        PowerUp.Hint => Level.CanUseHint,
        PowerUp.Rewind => Level.CanUseRewind,
        _ => Level.CanUseShuffle,
    };
}
