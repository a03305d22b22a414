/*
 * Paints the graphics of the canvases in a requested order range when the overlay raises its
 * Painting event. Each visible graphic is transformed into one shared scratch mesh, projected if
 * its canvas stands in the world, and then copied or cut into a batch. The batches are drawn
 * together once all graphics are collected.
 */
using System.Runtime.InteropServices;

namespace Carvona.Engine.UI;

/// <summary>Takes the meshes of the graphics to window pixels, clips them and hands them to the overlay.</summary>
internal static class UIPainter
{
    private const float Invisible = 0.002f;

    private static readonly UIBatches Batches = new();
    /// <summary>
    /// Holds one graphic at a time: Place refills it, and the later steps of Add read or change it.
    /// </summary>
    private static readonly UIMesh OnScreen = new();

    public static void Reset()
    {
        // Removing the handler first keeps repeated resets from painting twice.
        Overlay.Painting -= Paint;
        Overlay.Painting += Paint;
    }

    private static void Paint(int fromOrder, int toOrder)
    {
        UITree.Refresh();
        Batches.Clear();
        foreach (var (graphic, canvas, around) in UITree.Graphics)
        {
            var tint = graphic.Tint.WithAlpha(graphic.Tint.A * around.Alpha);
            // The range excludes its end: with 0 to 10 and then 10 to 20, a canvas of order 10 is
            // painted only in the second.
            if (canvas.DrawOrder >= fromOrder && canvas.DrawOrder < toOrder && tint.A * graphic.Color.A > Invisible)
                Add(graphic, canvas, tint, around.Clip);
        }

        Batches.Draw();
    }

    private static void Add(Graphic graphic, Canvas canvas, Color tint, Rect clip)
    {
        var mesh = graphic.MeshFor(graphic.Rect.CurrentArea);
        if (mesh.Indices.Count == 0)
            return;

        Place(mesh, graphic.Object.LocalToWorld, tint);
        if (canvas.Mode == CanvasMode.World && !Project(Camera.Main))
            return;

        var (min, max) = Extent();
        var bounds = Rect.FromCorners(min, max);
        if (!bounds.Overlaps(clip))
            return;

        // Only the visible part counts as covered, so clipped-away areas do not keep later
        // graphics out of earlier batches.
        var batch = Batches.MeshFor(graphic.Texture, graphic.Material ?? graphic.PlainMaterial, bounds.Intersect(clip));
        // Cutting is skipped when the clip is the whole window or the mesh lies entirely inside
        // it.
        if (clip == Surroundings.Window.Clip || (clip.Contains(min) && clip.Contains(max)))
            Append(batch);
        else
            MeshCutter.KeepInside(OnScreen, batch, clip);
    }

    private static void Place(UIMesh mesh, in Matrix4x4 localToWorld, Color tint)
    {
        OnScreen.Clear();
        OnScreen.Indices.AddRange(mesh.Indices);
        foreach (ref readonly var vertex in CollectionsMarshal.AsSpan(mesh.Vertices))
            OnScreen.Vertices.Add(vertex with { Position = Vector3.Transform(vertex.Position, localToWorld), Color = vertex.Color * tint });
    }

    /// <summary>Answers false when some of the mesh is behind the camera.</summary>
    private static bool Project(Camera? camera)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(OnScreen.Vertices))
        {
            // Having no camera also ends here; vertices already projected do no harm, as Add then
            // drops the graphic.
            if (camera?.WorldToScreen(vertex.Position) is not { Z: > 0 } seen)
                return false;
            vertex.Position = seen;
        }

        return true;
    }

    private static (Vector2 Min, Vector2 Max) Extent()
    {
        // Starts inside out, so the first vertex replaces both corners.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var vertex in CollectionsMarshal.AsSpan(OnScreen.Vertices))
            (min, max) = (Vector2.MinNative(min, vertex.Position.XY), Vector2.MaxNative(max, vertex.Position.XY));
        return (min, max);
    }

    private static void Append(UIMesh batch)
    {
        // Indices count from the mesh's own first vertex: with 4 vertices already in the batch, 0,
        // 1, 2 become 4, 5, 6.
        var first = batch.Vertices.Count;
        batch.Vertices.AddRange(OnScreen.Vertices);
        foreach (var index in OnScreen.Indices)
            batch.Indices.Add(first + index);
    }
}
