/*
 * Chooses the tiles for a level and sets the scene going. ShowPanel reads the payload, clears the
 * stage and schedules FlyChestIn, from which the rest of the animation follows. ClearStage also
 * runs when the popup is disabled, so a scene cut short leaves nothing running.
 */
namespace Brimlet;

/// <summary>
/// Presents the animals that join the deals at "level", counted from 1. Their chest flies in from "position", which is
/// measured from the screen's centre.
/// </summary>
public sealed partial class UIPopupUnlockTile() : UIPopupBase(VKEnumID.popup_level_unlock_tile)
{
    private const float ShareOfShowBeforeChest = 0.25f;

    private readonly DOLevelUnlockTile _dataLevelUnlockTile = DOLevelUnlockTile.Load();
    private Vector3 _posSpawn;
    private List<Sprite> _listTileSprites = [];

    public override void ShowPanel(float time, Dictionary<string, object> data, Ease type)
    {
        base.ShowPanel(time, data, type);
        _posSpawn = data.Get("position", _posSpawn);
        // Without a level the tiles of the last show stay; a level with no step of its own gives
        // an empty list.
        if (data.TryGetValue("level", out var level))
        {
            var step = _dataLevelUnlockTile.ListData.Find(step => step.LevelUnlock == (int)level);
            _listTileSprites = step?.ListTileUnlock.ConvertAll(tile => tile._spr) ?? [];
        }

        // Must come before the timer below, which belongs to the chest and would be cancelled with
        // its other tweens.
        ClearStage();
        // With a show time of 0.4 seconds, the chest sets off after 0.1.
        Tween.After(_imgChest, time * ShareOfShowBeforeChest, FlyChestIn);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ClearStage();
    }

    private void ClearStage()
    {
        foreach (var actor in (Node[])[_imgChest, _glow, _btnCollect, _title, _light, .. _listPool.Select(HolderOf)])
        {
            Tween.CancelAll(actor);
            actor.Active = false;
        }

        _twinkles.Stop();
    }
}
