/*
 * Keeps a stop in step with the shown chapter and the saved progress, and turns a tap into a
 * request to play. The map's OnChangeChapter event reaches MapOnChangeChapter, which sets
 * _realStage and has RefreshState redraw the stop. A tap either plays at once or opens a gift
 * popup, and then the stop listens for that popup to hide before it plays. Play raises the static
 * event with _tappedStage, so that field must be set first.
 */
namespace Brimlet;

/// <summary>
/// A stop on the map's road. It works out its level from the chapter that the map reports, and shows it as locked, played
/// or current.
/// </summary>
public sealed partial class UIMapButtonStage(int _indexChapter) : Component, IVKEventReceiver
{
    /// <summary>
    /// Marks a stop without a level. It counts as locked as long as ListStage has no more than this
    /// many entries.
    /// </summary>
    private const int BeforeFirstLevel = 99999;
    private const float PulseScale = 1.1f;
    private const float PulseTime = 0.6f;

    private static readonly PerRun<Action<int>?> _onButtonStageClicked = new();

    private int _realStage = BeforeFirstLevel;
    /// <summary>
    /// True when this stop holds the player's current level, not merely when its chapter is the
    /// current one.
    /// </summary>
    private bool _isCurrentChapter;

    /// <summary>The level that waits for its gift. The map may glide on behind the popup and make this another level's stop.</summary>
    private int _tappedStage;

    /// <summary>That level, counted from 0, is to be played.</summary>
    public static event Action<int> OnButtonStageClicked
    {
        add => _onButtonStageClicked.Value += value;
        remove => _onButtonStageClicked.Value -= value;
    }

    private static StageSaveData Progress => StageSaveStorage.Data;

    /// <summary>
    /// UnlockButton relies on this test when it indexes ListStage.
    /// </summary>
    private bool IsUnlocked => _realStage < Progress.ListStage.Count;

    public void MapOnChangeChapter(int currentChapter, int panelIndex)
    {
        // The sibling index is the stop's place within its chapter, so the stops must stand in
        // level order from 0. With 30 levels to a chapter, index 4 in chapter 2 gives 4 + 2 * 30 =
        // 64, shown as 65. In chapter -1 it gives -26, which is no level.
        var stage = Node.SiblingIndex + (UIMap.ChapterOn(_indexChapter, currentChapter, panelIndex) * UIMap.COUNT_STAGES_IN_CHAPTER);
        _realStage = stage < 0 ? BeforeFirstLevel : stage;
        Node.Name = $"Stop {_realStage + 1}";
        RefreshState();
    }

    /// <summary>A level with a chest on it starts when the chest's popup has closed.</summary>
    public void ButtonOnClick()
    {
        AudioManager.InstanceOrNull?.PlayButtonSound();
        _tappedStage = _realStage;
        var fromScreenCentre = (Node.ScreenRect.Centre - Screen.Centre).WithZ();
        // The first gift that shows ends the test, so a tap opens one popup at most, new tiles
        // before treasure. If neither shows, the level starts at once.
        if (_imgRerward.Enabled && (LevelGifts.TryShowNewTiles(_realStage, fromScreenCentre) || LevelGifts.TryShowTreasure(_realStage)))
        {
            VKEvent.Instance.RegisterEvent(this, VKEventsID.on_hide_popup);
        }
        else
        {
            Play();
        }
    }

    public void OnReceiveEvent(VKEventsID evID, Dictionary<string, object> obj)
    {
        // Other popups may hide in the meantime; the stop then stays registered and keeps waiting.
        if (LevelGifts.IsGiftPopup(obj.Get<VKEnumID>("id")))
        {
            // Comes off the list before playing, so that a later gift popup does not start the
            // level again.
            VKEvent.Instance.UnregisterEvent(this, VKEventsID.on_hide_popup);
            Play();
        }
    }

    protected override void OnCreate()
    {
        _mainButton.Clicked += ButtonOnClick;
        UIMap.OnChangeChapter += MapOnChangeChapter;
    }

    protected override void OnDisable() => Rest();

    protected override void OnDestroy()
    {
        _mainButton.Clicked -= ButtonOnClick;
        _mainEventTrigger.Clear();
        UIMap.OnChangeChapter -= MapOnChangeChapter;
    }

    private void RefreshState()
    {
        // Must come first: it clears the pulse and scale of the level held before, and
        // UnlockButton may start a new pulse.
        Rest();
        _isCurrentChapter = _realStage == Progress.CurrentIndexStage;
        _mainButton.Interactable = IsUnlocked;
        if (IsUnlocked)
        {
            UnlockButton();
        }
        else
        {
            LockButton();
        }
    }

    private void LockButton()
    {
        (_imgButton.Sprite, _imgLock.Active, _txtStageName.Active) = (Sprite.Load("map/stop_locked"), true, false);
        // A locked level has no entry in ListStage, so a new one is passed and its defaults decide
        // about the chest.
        ShowChest(new StageSave());
        SetStar(0);
    }

    private void UnlockButton()
    {
        var level = Progress.ListStage[_realStage];
        _imgButton.Sprite = Sprite.Load(_isCurrentChapter ? "map/stop_current" : "map/stop_played");
        (_imgLock.Active, _txtStageName.Active) = (false, true);
        _txtStageName.At(0, _isCurrentChapter ? CurrentNumberY : PlayedNumberY).Text = $"{_realStage + 1}";
        SetStar(level.MaxStar);
        // Only the current level gets its chest back below. ButtonOnClick looks for gifts only
        // while the chest is enabled, so a played level starts straight away.
        _imgRerward.Enabled = false;
        if (_isCurrentChapter)
        {
            ShowChest(level);
            AnimationCurrentStage();
        }
    }

    private void ShowChest(StageSave level)
    {
        var art = ThemeUtils.Instance.ListTexture;
        // If a level has both gifts, the treasure's chest appears only once the new tiles have
        // been opened.
        _imgRerward.Sprite = LevelGifts.HasNewTiles(_realStage) && !level.IsOpenUnlockTile ? art.SprChestUnlockTile
            : LevelGifts.HasTreasure(_realStage) && !level.IsOpenTreasure ? art.SprChestTreasure
            : null;
        _imgRerward.Enabled = _imgRerward.Sprite is not null && _realStage != BeforeFirstLevel;
    }

    private void SetStar(int amount)
    {
        // With 2 of 3 stars, the first two are full and the last is empty. With 0, the whole row
        // is hidden.
        for (var i = 0; i < _listStar.Length; i++)
        {
            (_listStar[i].Active, _listStar[i].Sprite) = (amount > 0, Sprite.Load(i < amount ? "ui/star" : "ui/star_empty"));
        }
    }

    private void AnimationCurrentStage() => Tween.Scale(Node, PulseScale, PulseTime).PingPong();

    private void Rest()
    {
        // A tween that was still running would overwrite the scale set next.
        Tween.CancelAll(Node);
        Node.Scale = 1;
    }

    private void Play() => _onButtonStageClicked.Value?.Invoke(_tappedStage);
}
