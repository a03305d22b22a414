namespace Carvona.Engine.UI;

/// <summary>A text broken into lines. Widths are in ems, so the same text can be tried at any size.</summary>
internal sealed class TextBlock
{
    public const char Ellipsis = '…';

    // A text must fit the width that was measured for it, whatever the rounding.
    private const float Tolerance = 0.002f;

    // Halvings of the width when lines are balanced: enough to land within a hair of the narrowest.
    private const int BalanceSteps = 12;

    public List<Line> Lines { get; } = [];

    public float Width { get; private set; }

    /// <summary>A word was wider than a line and had to be cut in two.</summary>
    public bool SplitsWord { get; private set; }

    public bool FitsWidth(float width) => Width <= width + Tolerance;

    public void Break(ReadOnlySpan<char> text, Font font, float maxWidth)
    {
        Lines.Clear();
        Width = 0;
        SplitsWord = false;
        for (var start = 0; start <= text.Length;)
        {
            var (end, next) = FindBreak(text, start, font, maxWidth + Tolerance);
            Lines.Add(new Line(start, end, Measure(text[start..end], font), IsCut: false));
            Width = MathF.Max(Width, Lines[^1].Width);
            start = next;
        }
    }

    /// <summary>Breaks a text that takes more than one line at the narrowest width that needs no more lines, so no word is left alone.</summary>
    public void Balance(ReadOnlySpan<char> text, Font font, float maxWidth)
    {
        var count = Lines.Count;
        if (count < 2)
            return;

        var (narrow, wide) = (Measure(text, font) / count, maxWidth);
        for (var step = 0; step < BalanceSteps && narrow < wide; step++)
        {
            var middle = (narrow + wide) / 2;
            Break(text, font, middle);
            (narrow, wide) = Lines.Count <= count && !SplitsWord ? (narrow, middle) : (middle, wide);
        }

        Break(text, font, wide);
    }

    /// <summary>Drops what lies outside the room and ends each line that lost something with an ellipsis.</summary>
    public void Cut(ReadOnlySpan<char> text, Font font, float maxWidth, int maxLines)
    {
        var dropped = Math.Max(0, Lines.Count - maxLines);
        Lines.RemoveRange(Lines.Count - dropped, dropped);
        for (var i = 0; i < Lines.Count; i++)
        {
            if (Lines[i].Width > maxWidth + Tolerance || (dropped > 0 && i == Lines.Count - 1))
                Lines[i] = Shorten(Lines[i], text, font, maxWidth);
        }
    }

    public static float Measure(ReadOnlySpan<char> text, Font font)
    {
        var width = 0f;
        foreach (var character in text)
            width += Advance(character, font);

        return width;
    }

    /// <summary>Control characters take no room, and a surrogate pair takes the room of one missing glyph.</summary>
    public static float Advance(char character, Font font) =>
        char.IsControl(character) || char.IsLowSurrogate(character) ? 0 : font.Advance(character);

    private static Line Shorten(Line line, ReadOnlySpan<char> text, Font font, float maxWidth)
    {
        var end = line.End;
        var width = line.Width + font.Advance(Ellipsis);
        while (end > line.Start && (width > maxWidth || text[end - 1] == ' '))
        {
            width -= Advance(text[--end], font);
        }

        return new Line(line.Start, end, width, IsCut: true);
    }

    // French sets a space before these marks, where a line must not break.
    private static bool MayStartLine(ReadOnlySpan<char> rest) => rest.IsEmpty || rest[0] is not ('!' or '?' or ':' or ';' or '%' or '»');

    private (int End, int Next) FindBreak(ReadOnlySpan<char> text, int start, Font font, float maxWidth)
    {
        (int End, int Next)? lastBreak = null;
        var width = 0f;
        for (var i = start; i < text.Length; i++)
        {
            if (text[i] == '\n')
                return (i, i + 1);

            width += Advance(text[i], font);
            if (text[i] == ' ')
            {
                lastBreak = MayStartLine(text[(i + 1)..]) ? (i, i + 1) : lastBreak;
            }
            else if (width > maxWidth && i > start)
            {
                SplitsWord |= lastBreak is null;
                return lastBreak ?? (i, i);
            }
            else if (text[i] == '-' && i > start && char.IsLetter(text[i - 1]))
            {
                lastBreak = (i + 1, i + 1);
            }
        }

        return (text.Length, text.Length + 1);
    }

    public readonly record struct Line(int Start, int End, float Width, bool IsCut);
}
