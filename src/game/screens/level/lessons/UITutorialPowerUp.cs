using PowerUp = Brimlet.SOPricePowerUp.PowerUp;

namespace Brimlet;

/// <summary>Unlocks one power-up by having the player press it, for free.</summary>
public sealed class UITutorialPowerUp(UIButtonGroup powerUpButtons, PowerUp kind) : UITutorial
{
    private readonly UIButtonPowerUp _button = powerUpButtons.ButtonOf(kind);

    public override int TutorialId => kind switch { PowerUp.Rewind => 1, PowerUp.Hint => 2, _ => 3 };

    protected override string Term =>
        kind switch { PowerUp.Rewind => "undoDialogue", PowerUp.Hint => "hintDialogue", _ => "shuffleDialogue" };

    protected override (Vector2, float) SpeechPlace => (Anchor.Bottom, 740);

    protected override float HandTurn => 105;

    // The rewind lesson interrupts the flight of the first tile.
    protected override float StartDelay => kind == PowerUp.Rewind ? 0 : base.StartDelay;

    protected override void OnCreate()
    {
        base.OnCreate();
        powerUpButtons.Node.Add(Shade);
    }

    protected override void Begin()
    {
        Level.CurrentSubStage.ListAllCell.ForEach(cell => cell.SetDeactiveColor(FadeSeconds));
        _button.Node.BringToFront();
        _button.SetButtonTutorial();
        _button.AddListener(OnPress);
    }

    // Off the middle, so that the finger does not hide the icon.
    protected override Vector2 FindTarget() => _button.ButtonPosition + (_button.Node.Size * 0.22f);

    protected override void OnDestroy()
    {
        _button.RemoveListener(OnPress);
        base.OnDestroy();
    }

    // The button's own handler has run before this one, and has ignored a power-up that was still locked.
    private void OnPress()
    {
        var isTileStillFlying = kind == PowerUp.Rewind && !Level.matchBar.IsSettled;
        if (InputAccepted || isTileStillFlying)
        {
            _button.SetButtonTutorial();
            return;
        }

        InputAccepted = GameStorage.Data.IsUnlocked(kind) = true;
        Shade.Node.BringToFront();
        if (UIGameplay.CanUse(kind))
        {
            Level.uIGameplayController.UsePowerUp(kind, PowerUpUse.FromStock);
        }

        powerUpButtons.UpdatePowerUpButtonData();
    }
}
