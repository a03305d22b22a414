namespace Carvona.Engine.UI;

public partial class Label : IContentSize
{
    private const float ShrinkStep = 0.96f;

    private static readonly TextBlock Trial = new();

    private readonly TextBlock block = new();
    private Vector2? fittedTo;
    private float fittedSize;

    /// <summary>The font size after shrinking to fit.</summary>
    public float FittedFontSize => Fitted.fittedSize;

    public float LineHeight => FittedFontSize * LineSpacing;

    public int LineCount => Fitted.block.Lines.Count;

    /// <summary>Some of the text did not fit even at the smallest size.</summary>
    public bool IsCut => Fitted.block.Lines.Exists(static line => line.IsCut);

    private Label Fitted
    {
        get
        {
            var room = Rect.Area.Size;
            if (fittedTo != room)
                (fittedTo, fittedSize) = (room, Fit(block, room));
            return this;
        }
    }

    /// <summary>The top of the cursor before a character, or after the last one, in the object's own space.</summary>
    public Vector2 CursorPosition(int index)
    {
        var lineIndex = LineCount - 1;
        while (lineIndex > 0 && block.Lines[lineIndex].Start > index)
            lineIndex--;

        var line = block.Lines[lineIndex];
        var before = Characters[line.Start..Math.Clamp(index, line.Start, line.End)];
        return LineCorner(lineIndex) + new Vector2(TextBlock.Measure(before, Font) * fittedSize, 0);
    }

    float IContentSize.MeasureWidth()
    {
        Trial.Break(Characters, Font, float.PositiveInfinity);
        return Trial.Width * FontSize;
    }

    float IContentSize.MeasureHeight(float width)
    {
        var size = Fit(Trial, new Vector2(width, float.MaxValue));
        return Trial.Lines.Count * LineSpacing * (Wraps ? size : FontSize);
    }

    /// <summary>The cursor nearest to a place in a text of one line.</summary>
    internal int IndexAt(float x) => Enumerable.Range(0, characters.Count + 1).MinBy(index => MathF.Abs(CursorPosition(index).X - x));

    private Vector2 LineCorner(int lineIndex)
    {
        var area = Rect.CurrentArea;
        var lineHeight = fittedSize * LineSpacing;
        var spare = area.Size - new Vector2(block.Lines[lineIndex].Width * fittedSize, block.Lines.Count * lineHeight);
        return new Vector2(area.X + spare.X * Alignment.X, area.Top - spare.Y * (1 - Alignment.Y) - lineIndex * lineHeight);
    }

    /// <summary>Breaks the text into the block at the largest size that fits, and answers that size.</summary>
    private float Fit(TextBlock lines, Vector2 room)
    {
        for (var size = FontSize; ; size = MathF.Max(size * ShrinkStep, MinFontSize))
        {
            var width = room.X / size;
            lines.Break(Characters, Font, Wraps ? width : float.PositiveInfinity);

            // The gap above the first line and below the last may hang over.
            var maxLines = (int)Math.Clamp((room.Y / size - 0.999f) / LineSpacing + 1, 0, short.MaxValue);
            if (lines.FitsWidth(width) && lines.Lines.Count <= maxLines && !lines.SplitsWord)
            {
                if (Wraps)
                    lines.Balance(Characters, Font, width);
                return size;
            }
            if (size > MathF.Max(MinFontSize, 1))
                continue;

            lines.Cut(Characters, Font, width, Math.Max(maxLines, 1));
            return size;
        }
    }
}
