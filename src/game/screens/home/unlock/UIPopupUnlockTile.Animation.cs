/*
 * Plays the unlock scene as a chain: FlyChestIn brings the chest, WindUp makes it crouch and
 * shake, Burst throws out the tiles and lights the rays, and Announce shows the title and the
 * collect button. Each stage schedules the next with a delayed tween. Those tweens belong to
 * actors that ClearStage cancels, so hiding the popup breaks the chain at any point. A new delay
 * should hang on one of those actors too.
 */
namespace Brimlet;

public sealed partial class UIPopupUnlockTile
{
    private const float FarChestScale = 0.2f;
    private const float FlightTime = 1.4f;
    /// <summary>
    /// Just after the flight's 1.4 seconds, so that the two stages do not move and scale the chest
    /// at the same time.
    /// </summary>
    private const float WindUpStart = 1.45f;

    // From the start of the wind-up.
    private const float CrouchScale = 0.7f;
    private const float CrouchTime = 0.5f;
    /// <summary>
    /// The shake runs from 0.4 to 1.0 seconds, over by the burst at 1.1.
    /// </summary>
    private const float ShakeStart = 0.4f;
    private const float ShakeTime = 0.6f;
    private const float ShakeRadius = 5;
    private const float BurstStart = 1.1f;
    private const float BurstTime = 1;

    // From the burst.
    private const float TileSpacing = 160;
    private const float TileRowY = 100;
    private const float HatchingTileScale = 0.1f;
    private const float TileFlightTime = 1;
    private const float TileSpinTime = 0.9f;
    /// <summary>
    /// Three full turns, so a tile ends upright.
    /// </summary>
    private const float TileSpinDegrees = 1080;
    /// <summary>
    /// The rays begin to show as the tiles stop spinning.
    /// </summary>
    private const float LightStart = 0.9f;
    private const float LightFadeTime = 0.2f;
    private const float LightTurnDegrees = 720;
    private const float LightTurnTime = 2;
    private const float TitleStart = 1.2f;

    private static readonly Vector3 _chestRest = new(0, -300, 0);

    private void FlyChestIn()
    {
        // An earlier show leaves the open chest here.
        _imgChest.Sprite = _sprChestClose;
        _imgChest.Scaled(FarChestScale).Node.LocalPosition = _posSpawn;
        _imgChest.Active = _glow.Active = true;
        _glow.Alpha = 0;
        Tween.Fade(_glow, 1, FlightTime).Ease(Ease.InQuad);
        Tween.MoveLocal(_imgChest, _chestRest, FlightTime).Ease(Ease.OutCubic);
        Tween.Scale(_imgChest, 1f, FlightTime).Ease(Ease.OutCubic);
        Tween.After(_imgChest, WindUpStart, WindUp);
    }

    private void WindUp()
    {
        Tween.Scale(_imgChest, CrouchScale, CrouchTime).Ease(Ease.OutSine);
        // The tweened value is ignored; the tween only serves to call Shake again and again for
        // 0.6 seconds.
        Tween.Value(_imgChest, 0, 1, ShakeTime, _ => Shake()).Delay(ShakeStart);
        Tween.Scale(_imgChest, 1f, BurstTime).Ease(Ease.OutElastic).Delay(BurstStart).OnStart(Burst);
    }

    /// <summary>
    /// Measured from the resting place, not the last position, so the chest never strays more than
    /// 5 units.
    /// </summary>
    private void Shake() => _imgChest.Node.LocalPosition = _chestRest + (Rng.InsideUnitCircle() * ShakeRadius).WithZ();

    private void Burst()
    {
        AudioManager.Instance.PlayUnlockTile();
        _imgChest.Sprite = _sprChestOpen;
        _sparks.Play();
        // The row is scaled before the tiles are placed, because a later change of scale would
        // shift them away from the chest.
        FitRow();
        for (var i = 0; i < _listTileSprites.Count; i++)
        {
            SpinTileOut(i);
        }

        // The last show may have left the rays turned and opaque.
        _light.Turned(0).Tinted(Color.White.WithAlpha(0)).Active = true;
        Tween.Tint(_light, Color.White, LightFadeTime).Ease(Ease.OutSine).Delay(LightStart)
            .Then(() => Tween.RotateBy(_light, Vector3.UnitZ * LightTurnDegrees, LightTurnTime).Loop());
        Tween.After(_title, TitleStart, Announce);
    }

    private void SpinTileOut(int index)
    {
        // The holder moves, taking the tile's back and face together.
        var holder = HolderOf(_listPool[index]);
        // Centres the row: three tiles land at -160, 0 and 160, two at -80 and 80. Dividing by 2f
        // keeps the half that an even count needs.
        var x = (index - ((_listTileSprites.Count - 1) / 2f)) * TileSpacing;
        _listPool[index].Sprite = _listTileSprites[index];
        holder.Scaled(HatchingTileScale).Turned(0).Position = _imgChest.Node.Position;
        holder.Active = true;
        Tween.MoveLocal(holder, new Vector3(x, TileRowY, 0), TileFlightTime).Ease(Ease.OutQuart);
        Tween.Scale(holder, 1f, TileSpinTime).Ease(Ease.OutSine);
        Tween.RotateBy(holder, Vector3.UnitZ * TileSpinDegrees, TileSpinTime).Ease(Ease.OutCubic).Then(() => holder.Turned(0));
    }

    private void Announce()
    {
        Flourish.PopIn(_title);
        _btnCollect.Show();
        _confetti.Play();
        _twinkles.Play();
    }
}
