namespace Carvona.Engine.UI;

public partial class Label
{
    // Room around a glyph for its anti-aliasing, in canvas units, and the widest outline that the atlas holds, in ems.
    private const float Fringe = 1.5f;
    private const float WidestReach = (GlyphAtlas.Range - 2) / GlyphAtlas.TexelsPerEm;

    private static readonly Material TextMaterial = new(Shader.OverlayText);

    private Texture? builtWith;

    public override Texture Texture => GlyphAtlas.Texture;

    internal override Material PlainMaterial => TextMaterial;

    internal override UIMesh MeshFor(Rect area)
    {
        if (builtWith != Texture)
            InvalidateMesh();
        builtWith = Texture;
        return base.MeshFor(area);
    }

    protected override void OnPopulateMesh(UIMesh mesh)
    {
        var outline = MathF.Min(OutlineWidth / FontSize, WidestReach);
        if (Shadow is { } shadow)
        {
            var blur = MathF.Min(shadow.Blur / FontSize, 2 * (WidestReach - outline));
            AddLayer(mesh, new Layer(Faded(shadow.Color), shadow.Offset / FontSize, outline, blur));
        }

        if (outline > 0)
            AddLayer(mesh, new Layer(Faded(OutlineColor), Grow: outline));
        AddLayer(mesh, new Layer(Color, BottomColor: BottomColor));
    }

    // What lies behind the glyphs fades faster than they do, or it would show through them.
    private Color Faded(Color color) => color.WithAlpha(color.A * Color.A * Color.A);

    private void AddLayer(UIMesh mesh, Layer layer)
    {
        for (var i = 0; i < LineCount; i++)
        {
            var (line, first) = (block.Lines[i], mesh.Vertices.Count);

            // Capitals sit in the middle of the line, which is what looks centred on a button.
            var pen = LineCorner(i) + (layer.Offset - new Vector2(0, (LineSpacing + Font.CapHeight) / 2)) * fittedSize;
            foreach (var character in Characters[line.Start..line.End])
                pen.X += AddGlyph(mesh, character, pen, layer);
            if (line.IsCut)
                AddGlyph(mesh, TextBlock.Ellipsis, pen, layer);
            if (layer.BottomColor is { } bottom)
                mesh.ShadeDownwards(first, bottom, pen.Y, pen.Y + Font.CapHeight * fittedSize);
        }
    }

    private float AddGlyph(UIMesh mesh, char character, Vector2 pen, Layer layer)
    {
        var advance = TextBlock.Advance(character, Font);
        if (advance > 0 && GlyphAtlas.Find(Font, character) is { } glyph)
        {
            var (box, uv) = glyph.WithMargin(layer.Grow + layer.Blur / 2 + Fringe / fittedSize);
            var edge = new Vector4(layer.Grow, layer.Blur, 0, 0) * GlyphAtlas.TexelsPerEm;
            mesh.AddQuad(new Rect(pen + box.Min * fittedSize, box.Size * fittedSize), layer.Color, uv, edge);
        }

        return advance * fittedSize;
    }

    /// <summary>One pass over the glyphs; lengths are in ems.</summary>
    private readonly record struct Layer(Color Color, Vector2 Offset = default, float Grow = 0, float Blur = 0, Color? BottomColor = null);
}
