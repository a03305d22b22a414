namespace Carvona.Game.Level;

/// <summary>
/// Darkens the whole canvas but for a hole over its parent. The sprite is stretched over the parent, and its corner texel covers
/// the rest; the pointer passes where the sprite is clear.
/// </summary>
public sealed class TutorialMask : RawImage
{
    private static readonly Vector2[] Corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    private static readonly int[] Surround = [0, 1, 2, 2, 1, 3, 2, 3, 4, 4, 3, 5, 4, 5, 6, 6, 5, 7, 6, 7, 0, 0, 7, 1];
    private static readonly int[] Middle = [8, 9, 10, 8, 10, 11];

    private (Rect Hole, Vector2 Screen) builtFor;

    private UIRect parentRectTransform => Object.Parent!.Rect;

    public override bool Raycast(Vector2 screenPoint)
    {
        var hole = parentRectTransform.ScreenBounds;
        return base.Raycast(screenPoint) && Source!.SampleAlpha(Vector2.Clamp((screenPoint - hole.Min) / hole.Size, Vector2.Zero, Vector2.One)) > 0.5f;
    }

    protected override void OnLateFrame()
    {
        var now = (parentRectTransform.ScreenBounds, Display.Size);
        if (now == builtFor || Rect.Canvas is not { } canvas)
            return;

        builtFor = now;
        Rect.Size = canvas.Rect.Area.Size;
        Object.Position = canvas.Object.Position;
        InvalidateMesh();
    }

    protected override void OnPopulateMesh(UIMesh mesh)
    {
        var (inner, outer) = (parentRectTransform.BoundsIn(Rect), Rect.Area);
        foreach (var corner in Corners)
        {
            mesh.AddVertex(inner.Min + inner.Size * corner, Color, Vector2.Zero);
            mesh.AddVertex(outer.Min + outer.Size * corner, Color, Vector2.Zero);
        }

        foreach (var corner in Corners)
            mesh.AddVertex(inner.Min + inner.Size * corner, Color, corner);

        mesh.Indices.AddRange(Surround);
        mesh.Indices.AddRange(Middle);
    }
}
