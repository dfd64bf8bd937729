namespace Brimlet;

// Three pages in a ring stand for all the chapters: the one in the middle, the one before it and the one after.
public sealed partial class UIMap
{
    public const int COUNT_STAGES_IN_CHAPTER = 30;
    private const int PageCount = 3;

    /// <summary>Below this chapter the ring stands still, so that no page ever lies before level 1.</summary>
    private const int FirstRecycledChapter = 2;

    private static readonly PerRun<Action<int, int>?> _onChangeChapter = new();

    private int _currentChapter;
    private int _currentPanelIndex;

    /// <summary>The chapter in the middle, counted from 0, and the page that shows it.</summary>
    public static event Action<int, int> OnChangeChapter
    {
        add => _onChangeChapter.Value += value;
        remove => _onChangeChapter.Value -= value;
    }

    /// <summary>Counted from 1.</summary>
    public int CurrentChapter => _currentChapter + 1;

    /// <summary>The chapter on a page while <paramref name="chapter"/> is on <paramref name="centredPage"/>; -1 before the first.</summary>
    public static int ChapterOn(int page, int chapter, int centredPage) => ((page - centredPage + PageCount) % PageCount) switch
    {
        0 => chapter,
        1 => chapter + 1,
        _ => chapter - 1,
    };

    public void RefreshData() => _txtChapterName.Localize("map.chapter", CurrentChapter);

    public void RESET() => OpenChapter(_currentChapter);

    public void OnPanelSelecting(int nearestPanel)
    {
        if (nearestPanel != _currentPanelIndex)
        {
            FollowPanel(nearestPanel);
        }
    }

    public void OnPanelCentered(int centered, int selected) => FollowPanel(centered);

    public void OnDisableInfiniteScroll() => _pager.IsInfinite = false;

    public void OnEnableInfiniteScroll() => _pager.IsInfinite = true;

    private void ConnectPager()
    {
        _pager.PanelSelecting += OnPanelSelecting;
        _pager.PanelCentered += OnPanelCentered;
        _infiniteScroll.OnDisableScrolling += OnDisableInfiniteScroll;
        _infiniteScroll.OnEnableScrolling += OnEnableInfiniteScroll;
    }

    private void OpenChapter(int chapter)
    {
        _currentChapter = chapter;
        _currentPanelIndex = _pager.StartingPanel = Math.Min(chapter, 1);
        _pager.IsInfinite = chapter >= FirstRecycledChapter;
        _infiniteScroll.IsDisabled = !_pager.IsInfinite;
        _pager.Setup();
        UpdateChapterMap();
    }

    private void FollowPanel(int panel)
    {
        _currentChapter = ChapterOn(panel, _currentChapter, _currentPanelIndex);
        _currentPanelIndex = panel;
        UpdateChapterMap();
    }

    private void UpdateChapterMap()
    {
        _infiniteScroll.IsDisabledNextScroll = _currentChapter < FirstRecycledChapter;
        _btnPrevious.Active = _currentChapter > 0;
        RefreshData();
        _onChangeChapter.Value?.Invoke(_currentChapter, _currentPanelIndex);
    }
}
