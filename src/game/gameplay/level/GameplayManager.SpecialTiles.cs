/*
 * Rewards matches with gold and hints. The tray's onMatchSuccess calls UpdateMatch3Completed,
 * which counts the match and lets ProcessSpecialTile act on its type. Gold goes through Pay, which
 * starts the coin pictures and a delay, and then Land, which credits the player. EndSpecialTiles
 * credits what is still on its way when the level is reset or the game quits.
 */
namespace Brimlet;

public sealed partial class GameplayManager
{
    private const float CoinPerMatchSeconds = 5;
    private const float ExplosionSeconds = 4;

    private static readonly Payout _perMatch = new(Gold: 5, Pictures: 3, FlightSeconds: 0.3f, PaidAfter: 0.9f);
    private static readonly Payout _oneTime = new(Gold: 50, Pictures: 5, FlightSeconds: 0.5f, PaidAfter: 1.5f);

    private readonly Pool<Particles> _explosions = new(() => new Particles(
        new ParticleStyle(Sprite.Load("ui/sparkle")) { Burst = 12, Speed = (2, 5), Size = (0.2f, 0.45f), Drag = 2, Colors = [Theme.Gold] })
    { SortingOrder = short.MaxValue });

    private bool _enableGetCoinPerMatch;
    /// <summary>
    /// Gold promised by Pay and not yet credited by Land. Two matches at 5 make 10, and the first
    /// landing leaves 5. If the level is reset then, EndSpecialTiles lands that 5 and the sum is 0
    /// again.
    /// </summary>
    private int _goldInFlight;

    public void UpdateMatch3Completed(CellType type, Vector3 position)
    {
        subStageData.match3Completed++;
        ProcessSpecialTile(type, position);
    }

    /// <summary>A challenge has no star bar.</summary>
    public void RefillBarOnMatchSuccess(CellType type, Vector3 position)
    {
        if (Challenge is null)
        {
            UI.ProgressBar.MatchTile();
        }
    }

    public void ProcessSpecialTile(CellType type, Vector3 position)
    {
        // Checked before the switch, so the match that turns the bonus on earns nothing from it
        // unless it was already on.
        if (_enableGetCoinPerMatch)
        {
            Pay(_perMatch, position);
        }

        switch (type)
        {
            // The guard also makes the board choose the tiles that Hint then plays. If no hint can
            // be used, the match has no further effect.
            case CellType.tile_auto_hint when CanUseHint:
                CurrentSubStage.Hint(null);
                break;
            case CellType.tile_get_coin_per_match:
                SpecialTileGetCoinPerMatch();
                break;
            case CellType.tile_get_coin_1_time:
                SpecialTileGetCoin1Time(position);
                break;
        }
    }

    public void SpecialTileGetCoinPerMatch()
    {
        _enableGetCoinPerMatch = true;
        this.DelayInvoke(CoinPerMatchSeconds, () => _enableGetCoinPerMatch = false);
    }

    public void SpecialTileGetCoin1Time(Vector3 position) => Pay(_oneTime, position);

    public void SpawnExplosion(Vector3 position)
    {
        var explosion = _explosions.Spawn(Node);
        explosion.Node.Position = position;
        explosion.Play();
        Tween.After(Node, ExplosionSeconds, () => _explosions.Despawn(explosion));
    }

    private void Pay(Payout payout, Vector3 position)
    {
        VKEffectCollectItem.Instance.FxCollect(
            themeUtils.ListTexture.SprCoin, Camera.Main.WorldToScreen(position), UI.CoinPosition, payout.Pictures, payout.FlightSeconds);
        _goldInFlight += payout.Gold;
        // A routine of this level. ResetGameStatus stops it before calling EndSpecialTiles, so the
        // same gold is not credited twice.
        this.DelayInvoke(payout.PaidAfter, () => Land(payout.Gold));
    }

    private void Land(int gold)
    {
        _goldInFlight -= gold;
        Profile.ChangeCoin(gold);
    }

    // Gold that is still flying was earned all the same.
    private void EndSpecialTiles()
    {
        _enableGetCoinPerMatch = false;
        if (_goldInFlight > 0)
        {
            Land(_goldInFlight);
        }
    }

    private sealed record Payout(int Gold, int Pictures, float FlightSeconds, float PaidAfter);
}
