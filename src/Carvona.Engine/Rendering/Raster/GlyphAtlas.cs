namespace Carvona.Engine.Rendering;

/// <summary>One texture of distance fields for the glyphs of all fonts, added when first drawn. It serves every text size.</summary>
internal static class GlyphAtlas
{
    public const float TexelsPerEm = 72;

    /// <summary>Texels from a glyph's edge at which its field ends. The overlay shader has the same number.</summary>
    public const int Range = 14;

    private const int Side = 2048;

    private static readonly Dictionary<(Font, char), Glyph?> Glyphs = [];
    private static (int X, int Y, int Height) shelf;

    public static PixelTexture Texture { get; private set; } = NewTexture();

    /// <summary>None for a blank. A full atlas is replaced by a new texture, and meshes of the old one must be rebuilt.</summary>
    public static Glyph? Find(Font font, char character)
    {
        if (!Glyphs.TryGetValue((font, character), out var glyph))
        {
            glyph = font.Trace(character) is { Count: > 0 } edges ? Place(Cut(edges)) : null;
            Glyphs[(font, character)] = glyph;
        }

        return glyph;
    }

    /// <summary>Adds many glyphs at once, their distance fields worked out on all cores.</summary>
    public static void Prepare(IEnumerable<(Font Font, char Character)> wanted)
    {
        var outlines = wanted.Distinct().Where(one => !Glyphs.ContainsKey(one)).Select(one => (Key: one, Edges: one.Font.Trace(one.Character))).ToArray();
        var cuts = new Cutting?[outlines.Length];
        Parallel.For(0, outlines.Length, i => cuts[i] = outlines[i].Edges.Count > 0 ? Cut(outlines[i].Edges) : null);
        for (var i = 0; i < outlines.Length; i++)
            Glyphs[outlines[i].Key] = cuts[i] is { } cut ? Place(cut) : null;
    }

    private static Cutting Cut(List<(Vector2 From, Vector2 To)> edges)
    {
        var (min, max) = (edges[0].From, edges[0].From);
        foreach (var (point, _) in edges)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));

        var corner = min * TexelsPerEm - new Vector2(Range + 1);
        var extent = (max - min) * TexelsPerEm + new Vector2(2 * Range + 3);
        var (width, height) = ((int)extent.X, (int)extent.Y);
        var field = new DistanceField(width, height, Range);
        foreach (var (from, to) in edges)
            field.AddEdge(from * TexelsPerEm - corner, to * TexelsPerEm - corner);

        return new Cutting(corner, width, height, field.ToTexels());
    }

    private static Glyph Place(Cutting cut)
    {
        var (x, y) = Reserve(cut.Width, cut.Height);
        Texture.SetPixels(x, y, cut.Width, cut.Height, cut.Texels);
        var size = new Vector2(cut.Width, cut.Height);
        return new Glyph(new Rect(cut.Corner / TexelsPerEm, size / TexelsPerEm), new Rect(new Vector2(x, y) / Side, size / Side));
    }

    private static (int X, int Y) Reserve(int width, int height)
    {
        if (shelf.X + width > Side)
            shelf = (0, shelf.Y + shelf.Height, 0);
        if (shelf.Y + height > Side)
        {
            Glyphs.Clear();
            (Texture, shelf) = (NewTexture(), default);
        }

        shelf = (shelf.X + width, shelf.Y, Math.Max(shelf.Height, height));
        return (shelf.X - width, shelf.Y);
    }

    private static PixelTexture NewTexture() => new(Side, Side, TextureFormat.Alpha);

    /// <summary>A glyph's distance field before it has a place in the atlas; the corner is in texels from the pen.</summary>
    private sealed record Cutting(Vector2 Corner, int Width, int Height, byte[] Texels);

    /// <param name="Box">In ems from the pen, the margin of the field included.</param>
    public readonly record struct Glyph(Rect Box, Rect Uv)
    {
        /// <summary>Cuts the margin down to what an outline of this many ems needs, since every blended pixel costs.</summary>
        public Glyph WithMargin(float ems)
        {
            var cut = new Vector2(MathF.Max(Range - ems * TexelsPerEm, 0));
            var (boxCut, uvCut) = (cut / TexelsPerEm, cut / Side);
            return new Glyph(new Rect(Box.Min + boxCut, Box.Size - 2 * boxCut), new Rect(Uv.Min + uvCut, Uv.Size - 2 * uvCut));
        }
    }
}
