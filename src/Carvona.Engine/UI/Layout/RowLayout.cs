/*
 * Lays items out along x. ShareWidth settles the widths in Lengths: it starts from the preferred
 * ones, lets flex share what is spare or missing, and squeezes if the row still overflows.
 * Measuring the height and arranging both run it first, since an item's height can depend on its
 * final width.
 */
namespace Carvona.Engine.UI;

/// <summary>Children from left to right. In a row that is too narrow, those sized by their content give way.</summary>
public sealed class RowLayout : LineLayout
{
    private protected override float MeasureWidth()
    {
        var width = Gaps(Items.Count);
        foreach (var item in Items)
            width += item.PreferredWidth;

        return width;
    }

    private protected override float MeasureHeight(float width)
    {
        ShareWidth(width);
        var height = 0f;
        for (var i = 0; i < Items.Count; i++)
            height = MathF.Max(height, Items[i].PreferredHeight(Lengths[i]));

        return height;
    }

    private protected override void Arrange(Rect inner)
    {
        var x = inner.X + ShareWidth(inner.Width) * Alignment.X;
        for (var i = 0; i < Items.Count; i++)
        {
            var item = Items[i];
            var height = Fills(item) ? inner.Height : item.PreferredHeight(Lengths[i]);
            item.PlaceIn(new Rect(x, inner.Y + (inner.Height - height) * Alignment.Y, Lengths[i], height));
            x += Lengths[i] + Spacing;
        }
    }

    private float ShareWidth(float width)
    {
        Lengths.Clear();
        foreach (var item in Items)
            Lengths.Add(item.PreferredWidth);

        var spare = ShareByFlex(width);
        if (spare < 0)
            Squeeze(-spare);

        // Measured again because the squeeze changed the lengths; still negative if the items with
        // their own width and the gaps alone are too wide.
        return Spare(width);
    }

    private void Squeeze(float excess)
    {
        var yielding = 0f;
        for (var i = 0; i < Items.Count; i++)
            yielding += Items[i].HasOwnWidth ? 0 : Lengths[i];

        // An excess of 50 over content widths of 100 and 100 gives 1 - 50 / 200 = 0.75, so both
        // become 75. If they cannot cover the excess they drop to 0, which also avoids dividing by
        // zero.
        var scale = yielding > excess ? 1 - excess / yielding : 0;
        for (var i = 0; i < Items.Count; i++)
            Lengths[i] *= Items[i].HasOwnWidth ? 1 : scale;
    }
}
