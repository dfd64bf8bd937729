using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brimlet.Engine;

// A frame is planned whole, since whether a command is at rest and which raster it takes depend on all before it, and
// then painted only where its plan differs from the last frame's.
public sealed partial class Painter
{
    private const int ExpectedCommands = 2048;

    /// <summary>
    /// Pixels around a command's rectangle that it may still touch: antialiasing, and edges that are moved to whole pixels
    /// at rest.
    /// </summary>
    private const int Margin = 2;

    /// <summary>Letters up to this many pixels high are drawn from masks, and larger ones as paths.</summary>
    private const float MaskedLetters = 160;

    private readonly Stack<(int Scope, SKRect Reach, SKRect Solid)> _clips = new(16);
    private List<Planned> _planned = new(ExpectedCommands);
    private List<Planned> _earlier = new(ExpectedCommands);

    /// <summary>Where the opaque boxes and pictures that cover something are in each list, as few lists have more than a handful.</summary>
    private List<int> _covers = new(16);
    private List<int> _earlierCovers = new(16);

    private void Plan(DrawList list, in Matrix3x2 unitsToPixels)
    {
        _covers.Clear();
        _clips.Clear();
        _awaitsTint = false;
        var (scope, within, solidWithin) = (Planned.Unclipped, _screen.ToSkia(), _screen.ToSkia());

        // Each plan is written where it is kept, as a plan is large to copy.
        var commands = list.Commands;
        CollectionsMarshal.SetCount(_planned, commands.Length);
        var plans = CollectionsMarshal.AsSpan(_planned);
        for (var index = 0; index < commands.Length; index++)
        {
            ref readonly var command = ref commands[index];
            ref var plan = ref plans[index];
            plan = default;
            (plan.Command, plan.Place, plan.Scope) = (command, new Footprint(command, unitsToPixels), scope);
            var enclosing = within;
            ref readonly var place = ref plan.Place;
            _surround.Add(command, place);
            switch (command.Kind)
            {
                case DrawKind.PushClip:
                    plan.Shows = !place.IsCollapsed && place.Size is { X: > 0, Y: > 0 };
                    plan.IsFollowed = plan.Shows;
                    plan.Motion = plan.Shows ? _motion.Track(command, place) : Motion.Steady;
                    plan.Extent = place.Bounds.ToSkia();
                    plan.Reach = plan.Shows ? SKRect.Intersect(plan.Extent, within) : SKRect.Empty;
                    plan.IsCurved = !place.IsUpright || command.Radius > 0;
                    plan.Solid = SolidOf(command, place);
                    _clips.Push((scope, within, solidWithin));
                    (scope, within, solidWithin) = (Within(scope, command, plan.Motion), plan.Reach, plan.Solid.Inside(solidWithin).Core);
                    break;
                case DrawKind.PopClip when _clips.TryPop(out var outer):
                    (scope, within, solidWithin) = outer;
                    break;
                case DrawKind.Text when IsFollowed(command, place):
                    var text = command.Text!;
                    plan.IsFollowed = true;
                    plan.Motion = _motion.Track(command, place);
                    plan.Extent = ExtentOf(command, text, place, plan.Motion);
                    plan.Reach = SKRect.Intersect(plan.Extent, within);
                    plan.Shows = !plan.Reach.IsEmpty;

                    // Upright letters of a common size are drawn from masks, which a clip cuts cleanly; others as curves.
                    plan.IsCurved = !place.IsUpright || text.FontSize * MathF.Max(place.Scale.X, place.Scale.Y) > MaskedLetters;
                    break;
                case DrawKind.Picture or DrawKind.Box when IsFollowed(command, place):
                    plan.IsFollowed = true;
                    plan.Motion = _motion.Track(command, place);
                    plan.Raster = command is { Kind: DrawKind.Picture, Sprite: { } sprite } ? RasterFor(command, sprite.Art, place, plan.Motion) : null;
                    plan.AwaitsTint = AwaitsTint(command, plan.Raster);
                    _awaitsTint |= plan.AwaitsTint;
                    plan.Reach = SKRect.Intersect(place.Bounds.ToSkia(), within);
                    plan.Shows = !plan.Reach.IsEmpty;
                    plan.IsCurved = IsCurved(command, place);
                    plan.Extent = ExtentOf(command, place);

                    // A fill's own clip has soft edges, and where one of them is in view Skia blends what it cuts another
                    // way, a shade different. So an area that meets the fill must hold all of that clip that shows.
                    if (!plan.IsCurved && IsPartial(command))
                    {
                        plan.IsCurved = true;
                        plan.Extent = SKRect.Intersect(plan.Extent, within);
                    }

                    plan.Solid = command.Kind == DrawKind.Box ? SolidOf(command, place) : Interior.None;

                    // Through OpenGL a box is cut cleanly or taken whole: see IsCutCleanly.
                    var hasOutline = plan.IsCurved && command.Kind == DrawKind.Box && !CutsBoxesCleanly;
                    plan.Outline = hasOutline ? OutlineOf(command, place, plan.Solid, plan.Motion) : Outline.None;

                    // Only what would cover some pixels whole asks whether it is opaque, which a picture's raster works out
                    // pixel by pixel the first time.
                    var covered = command.Kind == DrawKind.Box ? plan.Solid : SolidOf(command, place);
                    plan.Cover = !covered.IsEmpty && IsOpaque(command, plan.Raster) ? covered.Inside(solidWithin) : Interior.None;
                    break;
            }

            // A curve that the clips around it cut is worked out against their edges, so an area must hold those too.
            if (plan.IsCurved && !enclosing.Contains(plan.Extent))
            {
                plan.Extent = enclosing;
                plan.Solid = Interior.None;
                plan.Outline = Outline.None;
            }

            if (!plan.Cover.IsEmpty && plan.Shows)
            {
                _covers.Add(index);
            }
        }
    }

    /// <summary>Stands for a clip within the clips that <paramref name="scope"/> stands for; never for none.</summary>
    private static int Within(int scope, in DrawCommand clip, Motion motion) =>
        HashCode.Combine(scope, clip, motion) is var within && within != Planned.Unclipped ? within : Planned.Unclipped + 1;

    /// <summary>
    /// Whether a box or picture hides what lies under it. A picture cut into slices is left out, as its slices meet at
    /// edges of their own.
    /// </summary>
    private static bool IsOpaque(in DrawCommand command, Raster? raster) => command.Color.A >= 1
        && (command.Kind == DrawKind.Box || (command.Border == Vector2.Zero && raster is { IsOpaque: true }));

    /// <summary>Whether a picture or box has round or slanting edges: a turned picture's are as much as a turned box's.</summary>
    private static bool IsCurved(in DrawCommand command, in Footprint place)
    {
        var isShape = command.Kind == DrawKind.Box && (command.Radius > 0 || command.StrokeColor.A > 0);
        return !place.IsUpright || (IsPartial(command) && command.Fill == FillKind.Ring) || isShape;
    }

    /// <summary>
    /// Where an upright box or clip that is not cut covers every pixel whole: inside its corners and border, by the margin
    /// and a pixel more for the snap of its edges at rest.
    /// </summary>
    private Interior SolidOf(in DrawCommand command, in Footprint place)
    {
        var isCut = IsPartial(command);
        if (!place.IsUpright || isCut)
        {
            return Interior.None;
        }

        var border = command.Kind == DrawKind.Box && command.StrokeColor.A > 0 ? place.Scale * command.StrokeWidth : Vector2.Zero;
        var inset = border + new Vector2(Margin + 1);
        var inner = SKRect.Inflate(place.Bounds.ToSkia(), -inset.X, -inset.Y);
        return inner.Width > 0 && inner.Height > 0 ? new Interior(inner, Corner(command, place), _screen.ToSkia()) : Interior.None;
    }

    /// <summary>Where an upright box that is not cut may be cut cleanly, worked out from where it covers its pixels whole.</summary>
    private static Outline OutlineOf(in DrawCommand command, in Footprint place, Interior solid, Motion motion)
    {
        if (solid.IsEmpty)
        {
            return Outline.None;
        }

        // At rest the box's own edges are snapped to whole pixels, but not the end of a fill under its border: see PaintBox.
        var isOpaque = command.Color.A >= 1 && command.StrokeColor.A is <= 0 or >= 1;
        var isFillEndShown = command.Color.A > 0 && command.StrokeColor.A >= command.Color.A && command.StrokeColor.A < 1;
        var isOnPixels = motion == Motion.Steady && !isFillEndShown;
        return new Outline(SKRect.Inflate(place.Bounds.ToSkia(), Margin + 1, Margin + 1), solid.Inner, solid.Corner, isOpaque, isOnPixels);
    }

    /// <summary>What is worked out to paint a picture or box, with the clip that cuts a partial fill.</summary>
    private SKRect ExtentOf(in DrawCommand command, in Footprint place)
    {
        var isCut = IsPartial(command);
        return !isCut ? place.Bounds.ToSkia()

            // The wedge that cuts a ring reaches well past it.
            : command.Fill == FillKind.Ring ? _screen.ToSkia()

            // The clip lies a whole rectangle beyond the fill on each side.
            : Rect.Around(place.Bounds.Centre, place.Bounds.Size * 3).ToSkia();
    }

    /// <summary>
    /// Whether an opaque box or picture later in the list paints over all that a command may touch, so that however an area
    /// cuts it, none of that shows.
    /// </summary>
    private bool IsHidden(ReadOnlySpan<Planned> plans, int index)
    {
        var extent = SKRect.Intersect(SKRect.Inflate(plans[index].Extent, Margin, Margin), _screen.ToSkia());
        return !extent.IsEmpty && LastCoverOver(plans, _covers, SKRectI.Ceiling(extent, outwards: true)) > index;
    }

    /// <summary>
    /// Grows the damage until no curved edge crosses its border, unless nothing of that curve shows or the painter cuts it
    /// cleanly.
    /// </summary>
    private void TakeWholeCurves()
    {
        for (var isGrown = true; isGrown;)
        {
            isGrown = false;
            var plans = CollectionsMarshal.AsSpan(_planned);
            for (var i = 0; i < plans.Length; i++)
            {
                ref readonly var plan = ref plans[i];
                isGrown |= plan.Shows && plan.IsCurved && !IsCutCleanly(plan) && !IsHidden(plans, i) && _damage.TakeWhole(plan.Extent, Margin, plan.Solid, plan.Outline);
                isGrown |= plan.Shows && CutsPicturesCleanly && IsSampled(plan) && !IsHidden(plans, i) && _damage.TakeRowsWhole(plan.Reach);
                isGrown |= plan.Shows && CutsBoxesCleanly && IsCutCleanly(plan) && HasBorder(plan.Command) && !IsHidden(plans, i) && _damage.TakeWholeFringe(plan.Extent, Margin);
            }
        }
    }

    /// <summary>
    /// Whether an area may cut a command's curves however it will, and leave its pixels as a whole paint does. On the
    /// processor, a box that no clip cuts is painted uncut where an area would cut its curves: see <see cref="PaintWithin"/>.
    /// Through OpenGL a box whose corners are elliptical, as one scaled more one way than the other, blends a soft fringe
    /// past the rectangle that Skia takes it to cover: an area that holds the rectangle does not keep the fringe out, and
    /// one that meets only the fringe leaves the box out. So there only a box with round corners, or none, is cut, and one
    /// with a border not by an area that holds all of it but its fringe: see <see cref="Damage.TakeWholeFringe"/>. Nor is a
    /// bordered one whose round ends meet, as a pill or a bead: cut through an end, its border came out up to 53 levels
    /// otherwise.
    /// </summary>
    private bool IsCutCleanly(in Planned plan) =>
        plan.Command.Kind == DrawKind.Box && plan.Place.IsUpright && !IsPartial(plan.Command)
        && (CutsBoxesCleanly
            ? Corner(plan.Command, plan.Place) is var corner && corner.X == corner.Y && !(HasBorder(plan.Command) && EndsMeet(plan.Place, corner))
            : plan.Scope == Planned.Unclipped);

    /// <summary>Whether a box's round corners meet, or may once its edges are snapped to whole pixels.</summary>
    private static bool EndsMeet(in Footprint place, Vector2 corner) => corner.X * 2 >= MathF.Min(place.Size.X, place.Size.Y) - 1;

    /// <summary>Whether a box is painted with a border, as the difference of two round rectangles.</summary>
    private static bool HasBorder(in DrawCommand command) => command.StrokeColor.A > 0 && command.StrokeWidth > 0;

    /// <summary>
    /// Whether a picture is stretched between pixels, which the processor works out along each row from the first pixel it
    /// paints, so that an area must take each row it holds from there. A curved one is taken whole anyway.
    /// </summary>
    private static bool IsSampled(in Planned plan) =>
        plan is { Command.Kind: DrawKind.Picture, IsCurved: false, Raster: { } raster } && !IsCopied(plan.Command, raster, plan.Place, plan.Motion);

    /// <summary>Whether painting within the area would cut the curves of a box, where that changes its pixels.</summary>
    private bool CutsCurves(in Planned plan, SKRectI area) =>
        plan.IsCurved && IsCutCleanly(plan) && _damage.Cuts(area, plan.Extent, Margin, plan.Solid, plan.Outline);

    /// <summary>
    /// Adds what a command of a list may change, less what opaque boxes and pictures later in the list paint over. A change
    /// under a panel that shows only past one edge of it costs only that strip.
    /// </summary>
    private void AddDamage(List<Planned> list, List<int> covers, int index)
    {
        var plans = CollectionsMarshal.AsSpan(list);
        ref readonly var plan = ref plans[index];
        if (!plan.Shows)
        {
            return;
        }

        SKRect touched = SKRectI.Ceiling(SKRect.Inflate(plan.Reach, Margin, Margin), outwards: true);
        var mayCut = plan.Command.Kind != DrawKind.Picture || CutsPicturesCleanly;
        foreach (var cover in CollectionsMarshal.AsSpan(covers))
        {
            var uncovered = cover > index ? plans[cover].Cover.Uncovered(touched) : touched;
            touched = mayCut || uncovered.IsEmpty ? uncovered : touched;
        }

        _damage.Add(touched, margin: 0);
    }

    /// <summary>
    /// Where in a list the last opaque box or picture lies that covers all of the pixels, as nothing before it shows there; -1 if
    /// there is none.
    /// </summary>
    private static int LastCoverOver(ReadOnlySpan<Planned> plans, List<int> covers, SKRectI pixels)
    {
        for (var i = covers.Count - 1; i >= 0; i--)
        {
            if (plans[covers[i]].Cover.Holds(pixels))
            {
                return covers[i];
            }
        }

        return -1;
    }

    /// <summary>
    /// Paints the list within the area. On the processor, where the area would cut the curves of a box that no clip cuts,
    /// it is painted on a surface off the screen with that box painted uncut, as a whole paint paints it, and then copied.
    /// </summary>
    private void PaintWithin(SKCanvas canvas, SKRectI area)
    {
        // Painting begins at the last opaque box or picture that covers the whole area, though the clips before it still
        // apply, and what it covers needs no ground.
        var plans = CollectionsMarshal.AsSpan(_planned);
        var (near, clips, first) = (SKRect.Inflate(area, Margin, Margin), 0, LastCoverOver(plans, _covers, area));
        var target = CutsBoxesCleanly || !CutsAnyBox(plans, first, area, near) ? canvas : Aside();
        var depth = target.SaveCount;
        try
        {
            Enter(target, area);
            if (first < 0)
            {
                target.Clear(Ground);
            }

            for (var i = 0; i < plans.Length; i++)
            {
                ref readonly var plan = ref plans[i];
                switch (plan.Command.Kind)
                {
                    case DrawKind.PushClip:
                        target.Save();
                        Clip(target, plan.Command, plan.Place, plan.Motion);
                        clips++;
                        break;
                    case DrawKind.PopClip when clips > 0:
                        target.Restore();
                        clips--;
                        break;
                    case DrawKind.Text when i >= first && plan.Shows && plan.Reach.IntersectsWith(near):
                        PaintText(target, plan.Command, plan.Command.Text!, plan.Place, plan.Motion);
                        break;
                    case DrawKind.Picture or DrawKind.Box when i >= first && plan.Shows && plan.Reach.IntersectsWith(near):
                        if (target != canvas && clips == 0 && CutsCurves(plan, area))
                        {
                            PaintUncut(target, plan, area, depth);
                        }
                        else
                        {
                            PaintFilled(target, plan.Command, plan.Place, plan.Motion, plan.Raster);
                        }

                        break;
                }
            }

            target.RestoreToCount(depth + 1);
            _surround.Paint(target);
        }
        finally
        {
            target.RestoreToCount(depth);
        }

        if (target != canvas)
        {
            CopyAside(canvas, area);
        }
    }

    /// <summary>Cuts what is painted to the area, and to the screen within it, with no matrix.</summary>
    private void Enter(SKCanvas canvas, SKRectI area)
    {
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area);
        canvas.Save();
        canvas.ClipRect(_screen.ToSkia());
    }

    /// <summary>Whether painting within the area would cut the curves of a box that it paints, and that no clip cuts.</summary>
    private bool CutsAnyBox(ReadOnlySpan<Planned> plans, int first, SKRectI area, SKRect near)
    {
        for (var i = Math.Max(first, 0); i < plans.Length; i++)
        {
            ref readonly var plan = ref plans[i];
            if (plan.Shows && plan.Reach.IntersectsWith(near) && CutsCurves(plan, area))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Paints a box cut only by the screen, as a whole paint does, and then goes on within the area.</summary>
    private void PaintUncut(SKCanvas canvas, in Planned plan, SKRectI area, int depth)
    {
        canvas.RestoreToCount(depth);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(_screen.ToSkia());
        PaintFilled(canvas, plan.Command, plan.Place, plan.Motion, plan.Raster);
        canvas.RestoreToCount(depth);
        Enter(canvas, area);
    }
}
