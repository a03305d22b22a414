/*
 * Draws a flat frame, width wide, around the Bounds rectangle. OnStart begins a routine that waits
 * for the game data, then sets Bounds and calls UpdateMesh. Setting Bounds or width later does not
 * redraw the frame, so UpdateMesh must be called again.
 */
namespace Carvona.Game.Tracks;

/// <summary>The part of the editing plane that a level may use, and the frame around it.</summary>
public sealed class LevelEditorBounds : SingleSceneSingleton<LevelEditorBounds>
{
    private const float TextureRepeatsPerMetre = 0.25f;

    public float width = 2;
    public MeshRenderer? meshFilter;

    public Rect Bounds { get; set; }

    public void UpdateMesh()
    {
        if (meshFilter is null)
            return;

        var outer = Rect.FromCorners(Bounds.Min - new Vector2(width), Bounds.Max + new Vector2(width));
        Vector2[] corners = [.. CornersOf(Bounds), .. CornersOf(outer)];
        Mesh mesh = meshFilter.Mesh ??= new Mesh("Editor Bounds");
        mesh.Positions = Array.ConvertAll(corners, corner => corner.WithZ());
        // Taken from the position, so the texture keeps its size whatever the bounds: x = 8 gives
        // u = 2.
        mesh.Uv = Array.ConvertAll(corners, corner => corner * TextureRepeatsPerMetre);
        // Corners 0 to 3 are the inner ones and 4 to 7 the outer, in the same order. Each side
        // takes two triangles, such as 0, 4, 1 and 1, 4, 5, and the last side wraps round to
        // corner 0.
        mesh.Triangles = [0, 4, 1, 1, 4, 5, 1, 5, 2, 2, 5, 6, 2, 6, 3, 3, 6, 7, 3, 7, 0, 0, 7, 4];
    }

    protected override void OnCreate()
    {
        SetInstance(this);
        meshFilter ??= Get<MeshRenderer>();
    }

    protected override void OnStart() => StartRoutine(SetUpWhenDataIsLoaded());

    private static Vector2[] CornersOf(Rect area) => [new(area.X, area.Top), area.Max, new(area.Right, area.Y), area.Min];

    private IEnumerator<Wait> SetUpWhenDataIsLoaded()
    {
        while (!GameController.IsDataLoaded)
            yield return Wait.Frame;

        Bounds = Constants.C_LEVELEDITOR_BOUNDS;
        UpdateMesh();
    }
}
