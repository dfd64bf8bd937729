/*
 * Draws one page of the map's ring and repaints it whenever UIMap raises OnChangeChapter. Dress
 * works out which chapter the page now stands for, looks up its land, and moves a fixed set of
 * stop and prop nodes into place without creating new ones.
 */
namespace Brimlet;

/// <summary>
/// One of the map's three pages. It dresses as the land of whichever chapter falls to it, and moors the boat at the current level.
/// </summary>
public sealed class MapPage(int page) : Component
{
    public const float Width = 1152;
    private const float Height = 1920;
    private const float RockTime = 1.3f;
    private const float RockDegrees = 5;

    /// <summary>Where a prop's picture meets the ground.</summary>
    private static readonly Vector2 _propFoot = new(0.5f, 0.09f);

    private readonly Picture _island = Kit.Picture(null, Width, Height);
    private readonly Picture _route = Kit.Picture();
    /// <summary>
    /// Makes enough pictures for the land with the most props; on the other lands Dress hides the
    /// spare ones.
    /// </summary>
    private readonly Node _props =
        new Node().Add(Enumerable.Range(0, MapLand.All.Max(land => land.Props.Length)).Select(_ => Kit.Picture().Node));
    private readonly Node _stops =
        new Node().Add(Enumerable.Range(0, UIMap.COUNT_STAGES_IN_CHAPTER).Select(_ => new UIMapButtonStage(page).Node));
    private readonly Picture _halo = Kit.Picture("map/halo", 250);
    /// <summary>
    /// The pivot lies a tenth of the way up, so the boat rocks about its hull and not about its
    /// middle.
    /// </summary>
    private readonly Picture _boat = Kit.Picture("map/boat", 132).Pivoted(new Vector2(0.5f, 0.1f)).Named("Boat");

    protected override Node Layout() => Kit.Layer(_island, Kit.Area(0, 0, _route, _props, _halo, _stops, _boat).At(0, -16));

    /// <summary>
    /// Tied to creation and not to enabling, so that a page keeps following the chapter while it is
    /// disabled.
    /// </summary>
    protected override void OnCreate() => UIMap.OnChangeChapter += Dress;

    protected override void OnEnable() =>
        Tween.Value(_boat, -RockDegrees, RockDegrees, RockTime, degrees => _boat.Turned(degrees)).Ease(Ease.InOutSine).PingPong();

    /// <summary>
    /// The ping-pong has no end of its own; left running, it would be joined by a second tween at
    /// the next OnEnable.
    /// </summary>
    protected override void OnDisable() => Tween.CancelAll(_boat);

    protected override void OnDestroy() => UIMap.OnChangeChapter -= Dress;

    private void Dress(int centredChapter, int centredPage)
    {
        // A page before the first chapter gets -1. It wears land 0 but shows no boat, because -1
        // can't match a current chapter counted from 0.
        var chapter = UIMap.ChapterOn(page, centredChapter, centredPage);
        var land = MapLand.Of(chapter);
        (_island.Sprite, _route.Sprite) = (Sprite.Load(land.Island), Sprite.Load(land.Route));
        _route.SetNativeSize();
        for (var i = 0; i < _stops.Children.Count; i++)
        {
            _stops.Children[i].AnchoredPosition = land.Stop(i);
        }

        for (var i = 0; i < _props.Children.Count; i++)
        {
            // Past the end of the land's props this passes null, which makes Place hide the
            // picture.
            Place(_props.Children[i].Get<Picture>(), land.Props.ElementAtOrDefault(i));
        }

        // Splits the stage index into chapter and stop, both counted from 0: index 64 gives
        // chapter 2 and stop 4.
        var (currentChapter, currentStop) = Math.DivRem(StageSaveStorage.Data.CurrentIndexStage, UIMap.COUNT_STAGES_IN_CHAPTER);
        _boat.Active = _halo.Active = chapter == currentChapter;
        _halo.Node.AnchoredPosition = land.Stop(currentStop);
        _boat.Node.AnchoredPosition = land.Stop(currentStop) + new Vector2(0, 56);
    }

    private static void Place(Picture picture, MapLand.Prop? prop)
    {
        picture.Active = prop is not null;
        if (prop is not null)
        {
            picture.Pivoted(_propFoot).Sized(prop.Size, prop.Size).At(prop.X, prop.Y).Sprite = Sprite.Load(prop.Art);
        }
    }
}
