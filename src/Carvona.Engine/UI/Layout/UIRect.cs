namespace Carvona.Engine.UI;

/// <summary>
/// The rectangle of an object under a canvas, y up. It hangs on anchors in its parent, or in the slot that its parent's layout
/// gives it, and puts its object at its pivot. Whatever is read from it is up to date. Get it with <c>sceneObject.Rect</c>.
/// </summary>
public sealed partial class UIRect : Component
{
    private Vector2 anchoredPosition;
    private Vector2 placedAt;
    private Rect area;
    private bool isAdded;

    private UIRect()
    {
    }

    /// <summary>A fraction of the parent's rectangle, from its bottom-left corner.</summary>
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Align.Center;

    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Align.Center;

    /// <summary>The point that it is placed by, and scales and turns about, as a fraction of itself.</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Align.Center;

    /// <summary>Added to the distance between the anchors. Zero, where the anchors meet, takes the size of its text or layout.</summary>
    public Vector2 Size { get; set => Reshape(ref field, value); }

    /// <summary>
    /// From the anchors, or from its slot in a layout, to the pivot. Moving the object moves this too, except in a layout,
    /// which puts the object back.
    /// </summary>
    public Vector2 AnchoredPosition
    {
        get => Resolved.anchoredPosition;
        set
        {
            anchoredPosition = value;
            placedAt = Object.LocalPosition.XY;
            ResolveIfShown();
        }
    }

    /// <summary>The rectangle in its object's own space, where the pivot is the origin.</summary>
    public Rect Area => Resolved.area;

    public float Width => Area.Width;

    public float Height => Area.Height;

    /// <summary>The box around it in window pixels.</summary>
    public Rect ScreenBounds => Resolved.CurrentScreenBounds;

    public Canvas? Canvas => Object.GetInParent<Canvas>();

    /// <summary>As of the last time it was resolved, which is enough during a walk of the tree.</summary>
    internal Rect CurrentArea => area;

    internal Rect CurrentScreenBounds => Transformed(area, Object.LocalToWorld);

    private UIRect Resolved
    {
        get
        {
            Resolve();
            return this;
        }
    }

    /// <summary>Pins its own <paramref name="point"/> to the same point of the parent; see <see cref="Align"/>.</summary>
    public UIRect Anchor(Vector2 point, Vector2 offset = default)
    {
        (AnchorMin, AnchorMax, Pivot, AnchoredPosition) = (point, point, point, offset);
        return this;
    }

    /// <summary>Makes it fill its parent, but for a margin.</summary>
    public UIRect Stretch(Insets margin = default)
    {
        (AnchorMin, AnchorMax, Size) = (Vector2.Zero, Vector2.One, -margin.Total);
        AnchoredPosition = new Vector2(margin.Left, margin.Bottom) - margin.Total * Pivot;
        return this;
    }

    public Vector2 ScreenToLocal(Vector2 screenPoint) => Resolved.Object.InverseTransformPoint(screenPoint.WithZ()).XY;

    /// <summary>The box around it in the space of another rectangle.</summary>
    public Rect BoundsIn(UIRect other) => Transformed(Area, Object.LocalToWorld * other.Resolved.Object.WorldToLocal);

    /// <summary>Brings its size and its object's position up to date now, rather than before the next picture.</summary>
    public void Resolve()
    {
        var parent = Object.Parent?.Get<UIRect>();
        parent?.Resolve();
        parent?.ArrangeChildren();
        ResolveIn(parent);
    }

    internal static UIRect AddTo(SceneObject owner)
    {
        var rect = owner.Add(new UIRect());
        rect.isAdded = true;
        return rect;
    }

    /// <summary>The parent must be resolved and have arranged its children.</summary>
    internal void ResolveIn(UIRect? parent)
    {
        Sync();
        if (OwnCanvas is { Mode: CanvasMode.Screen })
        {
            area = Centered(OwnCanvas.FillScreen());
        }
        else if (parent?.layout is not null && TakesPartInLayout)
        {
            placedAt = Object.LocalPosition.XY;
            Place(slot.Min + slot.Size * Pivot, slot.Size);
        }
        else
        {
            var room = parent?.area ?? default;
            var span = room.Size * (AnchorMax - AnchorMin);
            var width = Stretches(0) ? span.X + Size.X : PreferredWidth;
            var height = Stretches(1) ? span.Y + Size.Y : PreferredHeight(width);
            Place(room.Min + room.Size * AnchorMin + span * Pivot, new Vector2(width, height));
        }
    }

    // Whatever else wakes on the object then finds it in its place.
    protected override void OnEnable()
    {
        if (isAdded)
            Resolve();
    }

    private static Rect Centered(Vector2 size) => new(-size / 2, size);

    private static Rect Transformed(Rect box, in Matrix4x4 matrix)
    {
        var extent = (Vector2.Abs(new(matrix.M11, matrix.M12)) * box.Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * box.Height) / 2;
        return new Rect(Vector2.Transform(box.Center, matrix) - extent, extent * 2);
    }

    private bool Stretches(int axis) => AnchorMin[axis] != AnchorMax[axis];

    private void Place(Vector2 origin, Vector2 size)
    {
        area = new Rect(-size * Pivot, size);
        if (Object.LocalPosition.XY != placedAt)
            anchoredPosition = Object.LocalPosition.XY - origin;

        placedAt = origin + anchoredPosition;
        Object.LocalPosition = placedAt.WithZ(Object.LocalPosition.Z);
    }

    private void Reshape(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;

        if (Object.LocalPosition.XY != placedAt)
            Resolve();
        stored = value;
        Invalidate();
        ResolveIfShown();
    }

    private void ResolveIfShown()
    {
        if (Object.ActiveInHierarchy)
            Resolve();
    }
}
