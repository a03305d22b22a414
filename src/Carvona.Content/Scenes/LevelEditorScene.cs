/*
 * Builds the level editor's scene on top of an ordinary race. RaceScenes.Furnish adds the managers
 * and an editor-mode LevelManager on an empty level; Build then adds the editor camera, drag
 * threshold, bounds frame and grid. The grid is one mesh, computed once from the editor's bounds.
 */
namespace Carvona.Content.Scenes;

/// <summary>A race scene with the editor's camera, bounds and grid. The editor's screen is in <see cref="RaceScreenScenes"/>.</summary>
public sealed class LevelEditorScene : ICatalogue
{
    private const float FieldOfView = 48;
    private const float DragThresholdCM = 0.12f;
    private const float GridSpacing = 10;
    private const float GridLineWidth = 0.14f;

    public void Register(Catalogue catalogue) => catalogue.Scene(Constants.C_SCENE_EDITOR, Build);

    private static void Build(Scene scene)
    {
        RaceScenes.Furnish(scene, new LevelManager { IsLevelEditor = true, TrackNames = [TrackManager.EmptyLevelName] });

        // One camera instance goes to both its scene object and LevelEditor. It starts disabled,
        // beside the race camera that Furnish adds.
        var camera = new Camera { FieldOfView = FieldOfView, Enabled = false };
        scene.Add(new SceneObject("Editor Camera").With(camera, new LevelEditorCamera()));
        scene.Add(new LevelEditor { Camera = camera });
        scene.Add(new MobileDragTreshold { dragThresholdCM = DragThresholdCM });

        // The frame has no mesh here: its renderer is passed to LevelEditorBounds as meshFilter,
        // while the grid gets its mesh at once.
        var frame = new MeshRenderer { Material = new Material(Shader.Transparent) { Color = Palette.Gold } };
        var grid = new MeshRenderer { Mesh = GridMesh(), Material = new(Shader.Transparent) { Color = Color.White.WithAlpha(0.22f) } };
        scene.Add(new SceneObject("Editor Bounds")
            .With(frame, new LevelEditorBounds { meshFilter = frame }, new LevelEditorOnlyMesh { renderers = [frame, grid] })
            .With(new SceneObject("Grid").With(grid)));
    }

    private static Mesh GridMesh()
    {
        Rect area = Constants.C_LEVELEDITOR_BOUNDS;
        Rect[] lines =
        [
            .. Steps(area.Width).Select(x => area with { X = area.X + x, Width = GridLineWidth }),
            .. Steps(area.Height).Select(y => area with { Y = area.Y + y, Height = GridLineWidth }),
        ];
        // Each line owns four vertices, so the second line's triangles use 4, 5, 6 and 4, 6, 7.
        return new Mesh("Editor Grid")
        {
            Positions = [.. lines.SelectMany(Corners)],
            Triangles = [.. lines.SelectMany((_, line) => ((int[])[0, 1, 2, 0, 2, 3]).Select(corner => 4 * line + corner))],
        };

        // Leaves out both edges: a length of 100 gives nine steps, 10 to 90. A length below 10
        // makes the count negative, and Range throws.
        static IEnumerable<float> Steps(float length) => Enumerable.Range(1, (int)(length / GridSpacing) - 1).Select(i => i * GridSpacing);

        // Goes round from bottom left by way of top left; the triangle indices rely on this order.
        static Vector3[] Corners(Rect box) => [box.Min.WithZ(), new(box.X, box.Top, 0), box.Max.WithZ(), new(box.Right, box.Y, 0)];
    }
}
