namespace Carvona.Engine.UI;

/// <summary>A texture, or a part of one, stretched over its rectangle.</summary>
public class RawImage : Graphic
{
    public Texture? Source { get; set => Redraw(ref field, value); }

    public Rect Uv { get; set => Redraw(ref field, value); } = new(0, 0, 1, 1);

    public bool PreserveAspect { get; set => Redraw(ref field, value); }

    public override Texture? Texture => Source;

    protected override void OnPopulateMesh(UIMesh mesh) =>
        mesh.AddQuad(PreserveAspect && Source is not null ? Image.Fit(Source.Size * Uv.Size, Rect.Area) : Rect.Area, Color, Uv);
}
