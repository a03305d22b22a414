/*
 * Answers how large a rectangle wants to be and has its layout hand out slots. Measures are cached
 * until Invalidate, or a Sync that finds the tree changed, forgets them. ArrangeChildren makes the
 * layout store a slot in each child through PlaceIn; the child's own ResolveIn later turns that
 * into its area.
 */
namespace Carvona.Engine.UI;

public sealed partial class UIRect
{
    private float? contentWidth;
    private (float Width, float Height)? contentHeight;
    private Rect? arrangedIn;
    private Rect slot;

    /// <summary>The width that it asks of a layout: its layout item's wish, else its own size, else its content's.</summary>
    public float PreferredWidth
    {
        get
        {
            Sync();
            // MaxWidth limits only the content's width, not an own width; the minimum is applied
            // last and so wins over both.
            var width = OwnWidth ?? MathF.Min(contentWidth ??= content?.MeasureWidth() ?? 0, Wishes?.MaxWidth ?? float.MaxValue);
            return MathF.Max(width, Wishes?.MinSize.X ?? 0);
        }
    }

    internal bool HasOwnWidth => OwnWidth is not null;

    internal bool TakesPartInLayout => Object.ActiveSelf && Wishes is not { IgnoreLayout: true };

    private float? OwnWidth => Wishes?.PreferredWidth ?? OwnSize(0);

    public float PreferredHeight(float width)
    {
        Sync();
        return MathF.Max(Wishes?.PreferredHeight ?? OwnSize(1) ?? ContentHeight(width), Wishes?.MinSize.Y ?? 0);
    }

    /// <summary>Forgets what was measured, here and in every layout that depends on it.</summary>
    internal void Invalidate()
    {
        ForgetMeasures();
        // A parent without a layout does not size itself by its children, so the climb ends there.
        if (Object.Parent?.Get<UIRect>() is { layout: not null } parent)
            parent.Invalidate();
    }

    internal void PlaceIn(Rect newSlot) => slot = newSlot;

    internal void ArrangeChildren()
    {
        if (layout is null || arrangedIn == area)
            return;

        // Set before the call, so that if measures are forgotten during it, this stays null and
        // the children are arranged again.
        arrangedIn = area;
        layout.ArrangeIn(area);
    }

    /// <summary>
    /// On a stretched axis Size is only an addition to the span between the anchors, so it is no
    /// size of its own.
    /// </summary>
    private float? OwnSize(int axis) => Size[axis] != 0 && !Stretches(axis) ? Size[axis] : null;

    private float ContentHeight(float width)
    {
        // Only the last width is remembered; asking for another measures the content again.
        if (contentHeight?.Width != width)
            contentHeight = (width, content?.MeasureHeight(width) ?? 0);
        return contentHeight.Value.Height;
    }

    private void ForgetMeasures() => (contentWidth, contentHeight, arrangedIn) = (null, null, null);
}
