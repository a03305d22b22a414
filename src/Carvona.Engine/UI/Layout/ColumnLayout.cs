/*
 * Stacks items downwards in a space where y points up. Measuring the height and arranging both
 * start with MeasureItems, because Spare and ShareByFlex work on the Lengths that it fills. An
 * item's height depends on the width it gets, so WidthOf is settled first.
 */
namespace Carvona.Engine.UI;

/// <summary>Children from top to bottom. One that is sized by its content is never wider than the column.</summary>
public sealed class ColumnLayout : LineLayout
{
    private protected override float MeasureWidth()
    {
        var width = 0f;
        foreach (var item in Items)
            width = MathF.Max(width, item.PreferredWidth);

        return width;
    }

    private protected override float MeasureHeight(float width)
    {
        MeasureItems(width);
        // Items of 20 and 30 with a spacing of 5 make Spare(0) -55, so the height is 55.
        return -Spare(0);
    }

    private protected override void Arrange(Rect inner)
    {
        MeasureItems(inner.Width);
        // With 40 left over and an Alignment.Y of 0.5, the first item starts 20 below the top
        // edge.
        var top = inner.Y + inner.Height - ShareByFlex(inner.Height) * (1 - Alignment.Y);
        for (var i = 0; i < Items.Count; i++)
        {
            var width = WidthOf(Items[i], inner.Width);
            Items[i].PlaceIn(new Rect(inner.X + (inner.Width - width) * Alignment.X, top - Lengths[i], width, Lengths[i]));
            top -= Lengths[i] + Spacing;
        }
    }

    private void MeasureItems(float width)
    {
        Lengths.Clear();
        foreach (var item in Items)
            Lengths.Add(item.PreferredHeight(WidthOf(item, width)));
    }

    private float WidthOf(UIRect item, float room) =>
        Fills(item) ? room : item.HasOwnWidth ? item.PreferredWidth : MathF.Min(item.PreferredWidth, room);
}
