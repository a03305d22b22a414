using Cut = Carvona.Engine.UI.MeshCutter.Cut;

namespace Carvona.Engine.UI;

/// <summary>A sprite, sliced when it has a border, or a plain colour when there is none. It may be rounded and partly filled.</summary>
public partial class Image : Graphic
{
    private static readonly UIMesh Whole = new();

    public Sprite? Sprite { get; set => Redraw(ref field, value); }

    public bool PreserveAspect { get; set => Redraw(ref field, value); }

    /// <summary>Makes a vertical gradient, with <see cref="Graphic.Color"/> at the top.</summary>
    public Color? BottomColor { get; set => Redraw(ref field, value); }

    public ImageFill Fill { get; set => Redraw(ref field, value); }

    public float FillAmount { get; set => Redraw(ref field, Scalar.Clamp01(value)); } = 1;

    /// <summary>Fills from the right, from the top, or anticlockwise.</summary>
    public bool FillsBackwards { get; set => Redraw(ref field, value); }

    public override Texture? Texture => Sprite?.Texture;

    /// <summary>The largest box of these proportions in the middle of the room.</summary>
    internal static Rect Fit(Vector2 proportions, Rect room)
    {
        var size = proportions * MathF.Min(room.Width / proportions.X, room.Height / proportions.Y);
        return new Rect(room.Center - size / 2, size);
    }

    protected override void OnPopulateMesh(UIMesh mesh)
    {
        var box = PreserveAspect && Sprite is not null ? Fit(Sprite.Size, Rect.Area) : Rect.Area;
        if (box.Width <= 0 || box.Height <= 0)
            return;

        if (Fill == ImageFill.None || FillAmount >= 1)
        {
            AddWhole(mesh, box);
        }
        else if (FillAmount > 0)
        {
            Whole.Clear();
            AddWhole(Whole, box);
            KeepFilledPart(mesh, box);
        }
    }

    private void AddWhole(UIMesh mesh, Rect box)
    {
        if (IsShape)
        {
            AddShape(mesh, box);
            return;
        }

        if (Sprite is not null && Sprite.Border != Vector4.Zero)
            AddSlices(mesh, box, Sprite);
        else
            mesh.AddQuad(box, Color, Sprite?.Uv ?? default);
        if (BottomColor is { } bottom)
            mesh.ShadeDownwards(0, bottom, box.Y, box.Top);
    }

    // In a box too small for them, the borders shrink alike on both axes, so that round corners stay round.
    private void AddSlices(UIMesh mesh, Rect box, Sprite sprite)
    {
        var (low, high) = (new Vector2(sprite.Border.X, sprite.Border.Y), new Vector2(sprite.Border.Z, sprite.Border.W));
        var room = box.Size / (low + high);
        var scale = MathF.Min(1, MathF.Min(room.X, room.Y));
        var (uv, toUv) = (sprite.Uv, sprite.Uv.Size / sprite.Size);
        ReadOnlySpan<Vector2> points = [box.Min, box.Min + low * scale, box.Max - high * scale, box.Max];
        ReadOnlySpan<Vector2> uvs = [uv.Min, uv.Min + low * toUv, uv.Max - high * toUv, uv.Max];
        for (var i = 0; i < 16; i++)
            mesh.AddVertex(new Vector2(points[i % 4].X, points[i / 4].Y), Color, new Vector2(uvs[i % 4].X, uvs[i / 4].Y));
        mesh.JoinSlices();
    }

    private void KeepFilledPart(UIMesh mesh, Rect box)
    {
        var sign = FillsBackwards ? -1 : 1;
        if (Fill != ImageFill.Radial)
        {
            var along = (Fill == ImageFill.Horizontal ? Vector2.UnitX : Vector2.UnitY) * sign;
            MeshCutter.Keep(Whole, mesh, new Cut(box.Center + along * box.Size * (FillAmount - 0.5f), -along));
            return;
        }

        var firstHalf = new Cut(box.Center, new Vector2(sign, 0));
        var (sin, cos) = MathF.SinCos(FillAmount * MathF.Tau);
        var behindHand = new Cut(box.Center, new Vector2(-cos * sign, sin));
        if (FillAmount > 0.5f)
            MeshCutter.Keep(Whole, mesh, firstHalf);
        MeshCutter.Keep(Whole, mesh, FillAmount > 0.5f ? firstHalf with { Towards = -firstHalf.Towards } : firstHalf, behindHand);
    }
}
