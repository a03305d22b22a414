/*
 * Measures a typeface and traces its glyphs through Skia. Both work on one sample font of 256
 * units per em and divide by that size to get ems. Advance remembers each character's width, while
 * Trace builds its edges anew at each call. The two bundled fonts are loaded on first use and then
 * shared, whereas Installed makes a new one each time.
 */
using SkiaSharp;

namespace Carvona.Engine.Rendering;

/// <summary>A typeface. All its measures are in ems and unhinted, so text takes the same room at every size.</summary>
public sealed class Font
{
    private const float SampleSize = 256;

    private readonly SKFont sample;
    private readonly Dictionary<char, float> advances = [];

    private Font(SKTypeface typeface)
    {
        sample = new SKFont(typeface, SampleSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        Name = typeface.FamilyName;
        CapHeight = MathF.Abs(sample.Metrics.CapHeight) / SampleSize;
    }

    /// <summary>The default: titles, buttons and numbers.</summary>
    public static Font ExtraBold => field ??= Bundled("OpenSans-ExtraBold");

    /// <summary>Running text.</summary>
    public static Font SemiBold => field ??= Bundled("OpenSans-SemiBold");

    public static IEnumerable<string> InstalledNames => SKFontManager.Default.FontFamilies;

    public string Name { get; }

    public float CapHeight { get; }

    public static Font Installed(string name) => new(SKTypeface.FromFamilyName(name));

    public float Advance(char character)
    {
        if (!advances.TryGetValue(character, out var advance))
        {
            advance = sample.MeasureText([GlyphOf(character)]) / SampleSize;
            advances[character] = advance;
        }

        return advance;
    }

    /// <summary>The character's outline as straight edges, y up from the baseline. Empty for a blank.</summary>
    internal List<(Vector2 From, Vector2 To)> Trace(char character)
    {
        var edges = new List<(Vector2, Vector2)>();
        using var drawn = sample.GetGlyphPath(GlyphOf(character));
        if (drawn is null)
            return edges;

        // Contours that overlap would leave edges inside the glyph.
        using var merged = drawn.Simplify();
        // The measure joins the ends of open contours, and falls back to the path as drawn when
        // Simplify yields none.
        using var contours = new SKPathMeasure(merged ?? drawn, forceClosed: true, resScale: 4);
        // The measure already stands on the first contour, so that one is traced before moving on.
        // A contour of no length adds no edges.
        do
        {
            TraceContour(contours, edges);
        }
        while (contours.NextContour());
        return edges;
    }

    private static void TraceContour(SKPathMeasure contour, List<(Vector2, Vector2)> edges)
    {
        const float EdgeLength = 3;
        // Rounded up, so no edge spans more than 3 units of outline: a length of 100 gives 34
        // edges of about 2.94 each.
        var count = (int)MathF.Ceiling(contour.Length / EdgeLength);
        // The remainder makes the last edge end on exactly the first point, so the outline closes
        // without a rounding gap.
        for (var i = 0; i < count; i++)
            edges.Add((PointAt(i), PointAt((i + 1) % count)));

        Vector2 PointAt(int step)
        {
            var point = contour.GetPosition(contour.Length * step / count);
            // Skia's y grows downwards, hence the sign.
            return new Vector2(point.X, -point.Y) / SampleSize;
        }
    }

    private static Font Bundled(string name)
    {
        var path = ContentFiles.FullPath($"fonts/{name}.ttf");
        return new Font(SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font of the game is missing.", path));
    }

    /// <summary>
    /// Tabs, line breaks and other white space take the glyph of a plain space, and so its width.
    /// </summary>
    private ushort GlyphOf(char character) => sample.GetGlyph(char.IsWhiteSpace(character) ? ' ' : character);
}
