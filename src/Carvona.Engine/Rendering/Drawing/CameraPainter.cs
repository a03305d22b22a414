/*
 * Turns one camera into device calls. Paint gathers the visible batches into a reused DrawList,
 * publishes the camera's shader globals, clears, and uploads the placements before the first draw,
 * as batches index into them. Draw then goes through the same batches once for each pass and picks
 * those of one blend mode. The list is emptied at the end, so it holds on to no meshes or
 * materials between cameras.
 */
namespace Carvona.Engine.Rendering;

/// <summary>Draws one camera's view. The sky comes after everything solid, so that it costs only the pixels where it shows.</summary>
internal sealed class CameraPainter(GlDevice device)
{
    private const int SkyColumns = 16;
    private const int SkyRows = 22;

    private readonly DrawList list = new();
    private readonly Geometry skyGrid = BuildSkyGrid();

    public void Paint(Camera camera)
    {
        var sky = camera.Clear == ClearMode.Sky ? Lighting.Skybox : null;
        list.Gather(camera);
        Publish(camera);
        device.Clear(camera.Clear == ClearMode.DepthOnly || sky is not null ? null : camera.Background);
        // The sky's batch refers to placement 0, so the buffer must hold a matrix even when the
        // camera sees no renderer.
        device.SetPlacements(list.Placements.IsEmpty ? [Matrix4x4.Identity] : list.Placements);

        Draw(BlendMode.Opaque, DrawPass.Solid);
        if (sky is not null)
            device.Draw(new DrawBatch(new DrawKey(skyGrid, 0, skyGrid.Indices.Count, sky, null), 0, 1));

        Draw(BlendMode.Alpha, DrawPass.Blended);
        // Shells are laid down in depth first, so that only their nearest surface passes the depth
        // test when they are then blended.
        Draw(BlendMode.Shell, DrawPass.DepthOnly);
        Draw(BlendMode.Shell, DrawPass.Blended);
        list.Clear();
    }

    /// <summary>A grid over the screen. The sky's colours are worked out at its corners and only blended in between.</summary>
    private static Geometry BuildSkyGrid()
    {
        const int Stride = SkyColumns + 1;
        var grid = new Geometry { NeedsUpload = true };
        for (var i = 0; i < Stride * (SkyRows + 1); i++)
        {
            var (row, column) = Math.DivRem(i, Stride);
            grid.Vertices.Add(new Vertex(new Vector3(2f * column / SkyColumns - 1, 2f * row / SkyRows - 1, 0), Color.White, default));
            // Each corner past the first row and column closes the quad below and to the left of
            // it: corner 18 (row 1, column 1) joins 0, 17, 18 and 1.
            if (row > 0 && column > 0)
                grid.AddQuad(i - Stride - 1, i - 1, i, i - Stride);
        }

        return grid;
    }

    private static void Publish(Camera camera)
    {
        var (globals, eye) = (Shader.Globals, camera.Object);
        var scale = camera.PerspectiveScale;
        globals.Set("_ViewProjection", camera.ViewProjection);
        globals.Set("_CameraPosition", eye.Position);
        globals.Set("_CameraForward", eye.Forward);
        globals.Set("_CameraRight", eye.Right);
        globals.Set("_CameraUp", eye.Up);
        globals.Set("_Lens", new Vector4(scale, camera.ProjectionShift.X, camera.ProjectionShift.Y));
        Lighting.Publish();
    }

    private void Draw(BlendMode blend, DrawPass pass)
    {
        device.SetPass(pass);
        foreach (ref readonly var batch in list.Batches)
        {
            if (batch.Key.Material.Shader.Blend == blend)
                device.Draw(batch);
        }
    }
}
