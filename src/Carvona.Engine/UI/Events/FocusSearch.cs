using PlacedControl = Carvona.Engine.UI.UITree.PlacedControl;

namespace Carvona.Engine.UI;

/// <summary>Chooses controls for the key focus, among those that a pointer could press as well.</summary>
internal static class FocusSearch
{
    private const float FaintestAlpha = 0.05f;

    // A pixel out of line costs as much as this many pixels of distance.
    private const float SidewaysCost = 4;
    private const float OffCentreCost = 0.1f;

    // A control out of the band ahead counts while it lies this many times further ahead than aside.
    private const float ConeSlope = 2.2f;

    // Orders the controls of one list that the focus enters, below any difference between places outside it.
    private const float InListCost = 0.001f;

    /// <summary>Shown, interactable and uncovered. One that is scrolled out of sight counts when its scroll view does.</summary>
    public static bool IsUsable(in PlacedControl placed)
    {
        var (control, depth, around) = placed;
        if (!control.IsLive || !control.IsInteractable || !around.TakesInput || around.Alpha < FaintestAlpha)
            return false;

        // Scaled to nothing, as before it pops in.
        if (control.Object.WorldScale.X == 0)
            return false;

        var bounds = control.Rect.CurrentScreenBounds;
        if (around.Clip.Contains(bounds.Center))
            return IsUncovered(bounds.Center, control.Object, depth);

        var nearestInSight = Vector2.Clamp(bounds.Center, around.Clip.Min + Vector2.One, around.Clip.Max - Vector2.One);
        if (control.Object.GetInParent<ScrollView>() is { IsLive: true } view)
            return IsUncovered(nearestInSight, view.Object, depth);
        return around.Clip.Overlaps(bounds) && IsUncovered(around.Clip.Intersect(bounds).Center, control.Object, depth);
    }

    /// <summary>Whether keys may act on this object. One without a control need only be active.</summary>
    public static bool CanUse(SceneObject? candidate)
    {
        if (candidate is not { ActiveInHierarchy: true })
            return false;

        foreach (var placed in UITree.Controls)
        {
            if (placed.Control.Object == candidate)
                return IsUsable(placed);
        }

        return candidate.Get<Control>() is null && candidate.Get<ISubmitTarget>() is not null;
    }

    /// <summary>
    /// Where the keys start: the frontmost default control, or else the first in reading order of the list, or else of the rest,
    /// where a way back comes last; only within an object, when one is given, or else on the canvas nearest the middle.
    /// </summary>
    public static Control? First(SceneObject? within = null)
    {
        var scope = within ?? CentralCanvas();
        Control? main = null;
        Control? inList = null;
        Control? first = null;
        Control? wayBack = null;
        foreach (var placed in UITree.Controls)
        {
            var control = placed.Control;
            if (!IsInSight(placed) || (within is not null && !control.Object.IsWithin(within)))
                continue;
            if (control.IsDefault)
                main = control;
            else if (scope is not null && !control.Object.IsWithin(scope))
                continue;
            else if (control.IsWayBack)
                wayBack ??= control;
            else if (control.Object.GetInParent<ScrollView>() is not null)
                inList = ReadingFirst(inList, control);
            else
                first = ReadingFirst(first, control);
        }

        return main ?? inList ?? first ?? wayBack;
    }

    /// <summary>The control within an object nearest to a place, as where a control that has gone used to be.</summary>
    public static Control? Closest(Rect place, SceneObject within)
    {
        var (closest, shortest) = (default(Control), float.MaxValue);
        foreach (var placed in UITree.Controls)
        {
            var distance = Gap(place, placed.Control.Rect.CurrentScreenBounds);
            if (distance < shortest && IsInSight(placed) && placed.Control.Object.IsWithin(within))
                (closest, shortest) = (placed.Control, distance);
        }

        return closest;
    }

    /// <summary>The nearest control in a direction. The focus leaves a scroll view only when nothing in it lies that way.</summary>
    public static Control? Neighbour(Control from, Vector2 direction)
    {
        var view = from.Object.GetInParent<ScrollView>();
        return (view is null ? null : Nearest(from, direction, view.Object)) ?? Nearest(from, direction, null);
    }

    private static Control? Nearest(Control from, Vector2 direction, SceneObject? within)
    {
        var (nearest, lowestCost) = (default(Control), float.MaxValue);
        var fromBounds = from.Rect.CurrentScreenBounds;
        foreach (var placed in UITree.Controls)
        {
            var cost = Cost(fromBounds, placed.Control, direction, within ?? from.Object);
            if (cost >= lowestCost || placed.Control == from)
                continue;
            if (within is null ? IsInSight(placed) : placed.Control.Object.IsWithin(within) && IsCandidate(placed))
                (nearest, lowestCost) = (placed.Control, cost);
        }

        return nearest;
    }

    /// <summary>
    /// A control in another list is as far as the list itself, so that the keys enter a list that lies that way even where its
    /// buttons sit off to one side; among them the nearest wins.
    /// </summary>
    private static float Cost(Rect from, Control to, Vector2 direction, SceneObject fromObject)
    {
        var own = Cost(from, to.Rect.CurrentScreenBounds, direction, aside: true);
        if (to.Object.Parent?.GetInParent<ScrollView>() is not { } list || fromObject.IsWithin(list.Object) || own == float.MaxValue)
            return Cost(from, to.Rect.CurrentScreenBounds, direction, aside: false);
        var toList = Cost(from, list.Rect.CurrentScreenBounds, direction, aside: false);
        return toList == float.MaxValue ? Cost(from, to.Rect.CurrentScreenBounds, direction, aside: false) : toList + own * InListCost;
    }

    /// <param name="aside">Whether it counts however far aside it lies, as a row of a list that lies that way.</param>
    private static float Cost(Rect from, Rect to, Vector2 direction, bool aside)
    {
        var (along, across) = direction.X != 0 ? (0, 1) : (1, 0);
        var offset = to.Center - from.Center;
        var gap = Vector2.Abs(offset) - (from.Size + to.Size) / 2;
        // Up and down go to the nearest row that way, wherever it lies across; left and right keep to their row, in the band
        // straight that way or within a narrow cone around it.
        var liesAhead = Vector2.Dot(offset, direction) > 1 && gap[along] > -MathF.Min(from.Size[along], to.Size[along]) / 2
            && (aside || direction.X == 0 || MathF.Max(gap[across], 0) * ConeSlope <= MathF.Max(gap[along], 0));
        return liesAhead
            ? MathF.Max(gap[along], 0) + MathF.Max(gap[across], 0) * SidewaysCost + offset.Length() * OffCentreCost
            : float.MaxValue;
    }

    private static SceneObject? CentralCanvas()
    {
        Control? central = null;
        foreach (var placed in UITree.Controls)
        {
            if (IsInSight(placed) && (central is null || OffCentre(placed.Control) < OffCentre(central)))
                central = placed.Control;
        }

        return central?.Object.GetInParent<Canvas>()?.Object;
    }

    /// <summary>Top to bottom and left to right, as a list's rows are not kept in their order.</summary>
    private static Control ReadingFirst(Control? first, Control control) =>
        first is not null && !ReadsBefore(control, first) ? first : control;

    private static bool ReadsBefore(Control one, Control other)
    {
        var (a, b) = (one.Rect.CurrentScreenBounds, other.Rect.CurrentScreenBounds);
        return MathF.Abs(a.Center.Y - b.Center.Y) > MathF.Min(a.Size.Y, b.Size.Y) / 2 ? a.Center.Y > b.Center.Y : a.Center.X < b.Center.X;
    }

    private static float Gap(Rect one, Rect other)
    {
        var gap = Vector2.Max(Vector2.Abs(other.Center - one.Center) - (one.Size + other.Size) / 2, Vector2.Zero);
        return gap.Length() + Vector2.Distance(one.Center, other.Center) * OffCentreCost;
    }

    private static float OffCentre(Control control) => Vector2.Distance(control.Rect.CurrentScreenBounds.Center, Display.Size / 2);

    private static bool IsCandidate(in PlacedControl placed) => placed.Control.IsNavigable && IsUsable(placed);

    private static bool IsInSight(in PlacedControl placed) =>
        placed.Around.Clip.Contains(placed.Control.Rect.CurrentScreenBounds.Center) && IsCandidate(placed);

    private static bool IsUncovered(Vector2 point, SceneObject owner, int depth) =>
        UITree.FindHit(point) is var hit && (hit < depth || UITree.Graphics[hit].Graphic.Object.IsWithin(owner));
}
