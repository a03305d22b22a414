namespace Carvona.Engine.UI;

/// <summary>
/// Moves a child that is larger than itself by drag, wheel and key focus, and clips it. It runs on real time. Disabling it
/// holds the content still.
/// </summary>
public sealed partial class ScrollView : UIElement, IDragTarget, IScrollTarget
{
    private const float WheelStep = 110;
    private const float WheelSeconds = 0.16f;
    private const float RevealSeconds = 0.12f;
    private const float RevealMargin = 24;

    private Vector2 dragStartPoint;
    private Vector2 dragStartOffset;

    /// <summary>A direct child. Hang it on the top or the left edge; a layout on it gives it its size.</summary>
    public UIRect Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>How far the view has moved right and down from the content's top-left corner.</summary>
    public Vector2 Offset
    {
        get
        {
            var corner = TopLeft(Content.Area) + Content.Object.LocalPosition.XY;
            return RightAndDown(TopLeft(Rect.Area) - corner);
        }
        set => Content.AnchoredPosition -= RightAndDown(value - Offset) * Axes;
    }

    public Vector2 MaxOffset => Vector2.Max(Content.Area.Size - Rect.Area.Size, Vector2.Zero);

    /// <summary>(0, 1) shows the top-left of the content, (1, 0) the bottom-right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(Scalar.InverseLerp(0, MaxOffset.X, Offset.X), 1 - Scalar.InverseLerp(0, MaxOffset.Y, Offset.Y));
        set => ScrollTo(new Vector2(value.X, 1 - value.Y) * MaxOffset);
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>Scrolls just far enough to show a descendant whole.</summary>
    public void Reveal(UIRect descendant)
    {
        if (!IsLive)
            return;

        // Quick keys must not outrun the view, or a recycling list would have no next row to go to.
        ScrollTo(Destination);
        var bounds = descendant.BoundsIn(Content);
        var start = RightAndDown(TopLeft(bounds) - TopLeft(Content.Area)) - new Vector2(RevealMargin);
        var end = start + bounds.Size + new Vector2(2 * RevealMargin);
        var target = Vector2.Min(Vector2.Max(Offset, end - Rect.Area.Size), start);
        ScrollTo(target, RevealSeconds);
    }

    /// <summary>Scrolls one step for an arrow key, and answers false when it can go no further that way.</summary>
    public bool Step(Vector2 direction)
    {
        var target = Within(Destination + RightAndDown(direction) * Axes * WheelStep);
        if (!IsLive || Vector2.Distance(target, Within(Destination)) < 1)
            return false;

        ScrollTo(target, WheelSeconds);
        return true;
    }

    public void OnBeginDrag(PointerEvent e)
    {
        StopMoving();
        (IsDragging, dragStartPoint, dragStartOffset) = (IsLive, Rect.ScreenToLocal(e.Position), Offset);
    }

    public void OnDrag(PointerEvent e)
    {
        if (IsDragging)
            Offset = WithResistance(dragStartOffset - RightAndDown(Rect.ScreenToLocal(e.Position) - dragStartPoint));
    }

    public void OnEndDrag(PointerEvent e) => IsDragging = false;

    public void OnScroll(PointerEvent e)
    {
        // An ordinary wheel also moves a view that only goes sideways.
        var notches = Vertical ? RightAndDown(e.ScrollDelta) : new Vector2(e.ScrollDelta.X - e.ScrollDelta.Y, 0);
        if (IsLive && !IsDragging)
            ScrollTo(Destination + notches * WheelStep, WheelSeconds);
    }

    protected override void OnCreate()
    {
        Object.GetOrAdd<Clipper>();
        if (Get<Graphic>() is null)
            Object.Add<HitArea>();
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMoving();
    }

    private static Vector2 TopLeft(Rect area) => new(area.X, area.Top);

    private static Vector2 RightAndDown(Vector2 step) => new(step.X, -step.Y);
}
