namespace Carvona.Engine.UI;

// The shader works out the edge of a shape for each pixel, so it is crisp at any size and needs no texture.
public partial class Image
{
    // Room for the edge's anti-aliasing.
    private const float Fringe = 1.5f;

    private static readonly Material ShapeMaterial = new(Shader.OverlayShape);

    /// <summary>At most half the shorter side, which makes a pill or a disc. It cuts the corners off a sprite too.</summary>
    public float CornerRadius { get; set => Redraw(ref field, value); }

    /// <summary>Inside the edge.</summary>
    public float BorderWidth { get; set => Redraw(ref field, value); }

    public Color BorderColor { get; set => Redraw(ref field, value); } = Color.White;

    /// <summary>Draws the border alone, as a ring.</summary>
    public bool IsHollow { get; set => Redraw(ref field, value); }

    public DropShadow? Shadow { get; set => Redraw(ref field, value); }

    internal override Material? PlainMaterial => IsShape ? ShapeMaterial : null;

    private bool IsShape => CornerRadius > 0 || BorderWidth > 0 || Shadow is not null;

    private void AddShape(UIMesh mesh, Rect box)
    {
        if (Shadow is { } shadow)
            AddShadow(mesh, box, shadow);
        if (!IsHollow)
        {
            // Under an opaque border the body stops short, or it would tint the border's outer edge.
            var inset = BorderColor.A >= 1 ? BorderWidth / 2 : 0;
            var first = mesh.Vertices.Count;
            AddRounded(mesh, ((Insets)inset).Shrink(box), MathF.Max(CornerRadius - inset, 0), Color);
            if (BottomColor is { } bottom)
                mesh.ShadeDownwards(first, bottom, box.Y, box.Top);
        }

        if (BorderWidth > 0)
            AddRounded(mesh, box, CornerRadius, Faded(BorderColor), ring: BorderWidth);
    }

    // An opaque body hides the middle of its shadow, and leaving that out saves a large panel half of its fill.
    private void AddShadow(UIMesh mesh, Rect box, DropShadow shadow)
    {
        var isCovered = !IsHollow && Sprite is null && Color.A >= 1 && shadow.Offset.Length() + shadow.Blur < CornerRadius / 2;
        var shifted = new Rect(box.Min + shadow.Offset, box.Size);
        AddRounded(mesh, shifted, CornerRadius, Faded(shadow.Color), blur: shadow.Blur, skipsCentre: isCovered);
    }

    private Color Faded(Color color) => color.WithAlpha(color.A * Color.A);

    private void AddRounded(UIMesh mesh, Rect box, float radius, Color color, float ring = 0, float blur = 0, bool skipsCentre = false)
    {
        var half = MathF.Min(box.Width, box.Height) / 2;
        radius = MathF.Min(radius, half);
        var outside = new Vector2(Fringe + blur / 2);
        var inside = new Vector2(MathF.Min(MathF.Max(radius, ring + outside.X), half));
        var uv = Sprite?.Uv ?? default;
        ReadOnlySpan<Vector2> points = [box.Min - outside, box.Min + inside, box.Max - inside, box.Max + outside];
        for (var i = 0; i < 16; i++)
        {
            var point = new Vector2(points[i % 4].X, points[i / 4].Y);
            var beyondCorner = Vector2.Abs(point - box.Center) - box.Size / 2 + new Vector2(radius);
            mesh.AddVertex(point, color, uv.Min + (point - box.Min) / box.Size * uv.Size, new Vector4(beyondCorner, radius, ring - blur));
        }

        mesh.JoinSlices(withCentre: ring == 0 && !skipsCentre);
    }
}
