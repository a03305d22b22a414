namespace Carvona.Engine.UI;

/// <summary>Places the active children of its object, and gives its own rectangle a size that holds them.</summary>
public abstract class Layout : UIElement, IContentSize
{
    public Insets Padding { get; set => Resize(ref field, value); }

    public float Spacing { get; set => Resize(ref field, value); }

    /// <summary>Where the children go when there is more room than they need; see <see cref="Align"/>.</summary>
    public Vector2 Alignment { get; set => Resize(ref field, value); } = Align.Center;

    private protected List<UIRect> Items { get; } = [];

    float IContentSize.MeasureWidth()
    {
        GatherItems();
        return MeasureWidth() + Padding.Total.X;
    }

    float IContentSize.MeasureHeight(float width)
    {
        GatherItems();
        return MeasureHeight(width - Padding.Total.X) + Padding.Total.Y;
    }

    internal void ArrangeIn(Rect area)
    {
        GatherItems();
        Arrange(Padding.Shrink(area));
    }

    private protected abstract float MeasureWidth();

    private protected abstract float MeasureHeight(float width);

    private protected abstract void Arrange(Rect inner);

    private protected float Gaps(int count) => Spacing * Math.Max(count - 1, 0);

    private void GatherItems()
    {
        Items.Clear();
        foreach (var child in Rect.ActiveChildren)
        {
            if (child.TakesPartInLayout)
                Items.Add(child);
        }
    }
}
