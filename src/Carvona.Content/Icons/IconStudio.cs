/*
 * Sets up three scenes, each with a camera hung on a turned pivot and a component that is handed
 * the subjects to shoot. All three start with AddCamera, where the pivot's angles decide the side
 * from which the subject is seen. Rides and pieces pass the pivot and camera on, while characters
 * are framed here.
 */
using Carvona.Content.Characters;
using Carvona.Content.Pieces;
using Carvona.Content.Rides;

namespace Carvona.Content.Icons;

/// <summary>The scenes in which the <c>icons</c> command shoots rides, characters and pieces against nothing.</summary>
public sealed class IconStudio : ICatalogue
{
    private const float FieldOfView = 20;

    public void Register(Catalogue catalogue)
    {
        catalogue.Scene(nameof(RenderRides), Rides);
        catalogue.Scene(nameof(RenderCharacters), Characters);
        catalogue.Scene(nameof(RenderPieces), Pieces);
    }

    private static void Rides(Scene scene)
    {
        var (pivot, camera) = AddCamera(scene, pitch: 16, yaw: -32);
        scene.Add(new RenderRides { Rides = Resources.LoadAll<Template>(RideDesign.Folder), Pivot = pivot, Camera = camera });
    }

    private static void Characters(Scene scene)
    {
        var (pivot, camera) = AddCamera(scene, pitch: 6, yaw: -68);
        pivot.LocalPosition = Vector3.Up;
        // RenderCharacters is given no camera or pivot, so the view is fixed here: 7.5 units back
        // from a point one unit above the origin.
        camera.Object.LocalPosition = -Vector3.Forward * 7.5f;
        CharacterScriptable[] cast = Resources.LoadAll<CharacterScriptable>(CharacterDesign.Folder);
        string pose = RideIKController.GetCharacterPoseFromEnum(CharacterPose.Idle);
        scene.Add(new RenderCharacters { Characters = cast, Poses = [.. cast.Select(_ => pose)] });
    }

    private static void Pieces(Scene scene)
    {
        var (pivot, camera) = AddCamera(scene, pitch: 17, yaw: 16);
        // Wrapped in a template so that a piece is built and dressed only when one is asked for.
        Template<Piece>[] pieces = [.. EditorPalette.Entries.Select(entry => new Template<Piece>(() => Dressed(entry.BuildBare())))];
        scene.Add(new RenderPieces { Pieces = pieces, Pivot = pivot, Camera = camera });
    }

    private static Piece Dressed(Piece piece)
    {
        // Track pieces take the first segment set and rebuild when enabled; any other piece passes
        // through unchanged.
        if (piece is TrackPiece track)
            (track.SegmentSet, track.rebuildOnEnable) = (WorldLook.SegmentSets[0], true);
        return piece;
    }

    /// <summary>The key light turns with the camera, so that every icon is lit from its top left.</summary>
    private static (SceneObject Pivot, Camera Camera) AddCamera(Scene scene, float pitch, float yaw)
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }
            .Add(new Camera { FieldOfView = FieldOfView, Clear = ClearMode.Color, Background = Color.Clear });
        var pivot = new SceneObject("Pivot") { LocalRotation = Quaternion.Euler(pitch, yaw, 0) }.With(camera.Object);
        var light = new LightProbe { ToKey = Quaternion.Euler(0, yaw, 0) * new Vector3(-0.4f, 0.62f, -0.68f) };
        // Lighting.Probe is global, so it is set again before each render of this camera, whatever
        // it held before.
        camera.BeforeRender += () => Lighting.Probe = light;
        scene.Add(pivot.With(new UpdatableManager()));
        return (pivot, camera);
    }
}
