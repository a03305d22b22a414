/*
 * Builds one course in the running engine and aims a camera at it. The constructor drives the
 * frames itself and returns once the track is loaded and has had time to settle. Line samples the
 * finished pieces at its first use and keeps the points; Extent and both views work from them, so
 * later movement of the pieces is not seen. ViewAt and ViewBetween only set up camera, sea and
 * fog, and the caller takes the picture.
 */
using Carvona.Content.Pieces;

namespace Carvona.Tools;

/// <summary>One course, built over a plain sea with nobody on it, and a camera to look at it with.</summary>
internal sealed class CourseStage
{
    private const float RaceFieldOfView = 45;
    private const float WholeFieldOfView = 12;
    private const float SecondsToSettle = 3.6f;

    private static readonly Color Haze = Color.Hex(0xD9F5FF);
    private static readonly Vector3 RaceOffset = new(1, 4.6f, -15);
    private static readonly Vector3 RaceFocus = new(6, 1.6f, 0);

    private readonly TrackManager manager = new() { segmentSets = WorldLook.SegmentSets };
    private readonly Camera camera = new() { Far = 20_000, Near = 1 };
    private readonly SceneObject sea;

    public CourseStage(string name)
    {
        Lighting.Skybox = new Material(Shader.Sky) { ["_Horizon"] = Haze };
        (Lighting.FogColor, Lighting.FogStart, Lighting.FogEnd) = (Haze, 60, 700);
        var water = Content.Modelling.Shapes.Surface(8, 8, (u, v) => (u * 3000 - 1500, 0, v * 1000 - 100)).Paint(0x0FA6DC).ToMesh();
        sea = new SceneObject("Sea").With(new MeshRenderer { Mesh = water, Material = new Material(Shader.Sea) }).Place();
        new SceneObject("Camera") { Tag = Camera.MainTag }.With(camera).Place();
        new SceneObject("Track").With(new UpdatableManager(), manager).Place();

        var watch = System.Diagnostics.Stopwatch.StartNew();
        var building = manager.LoadASync(new TrackLoadData(name, TrackFileLocation.InternalFolder));
        // Nothing else runs the engine here, so this loop has to supply the frames during which
        // the track is built.
        while (building.IsRunning)
            App.RunFrame();
        BuildTime = watch.Elapsed;

        // At 60 frames a second this is 216 frames. They come after the watch was read, so
        // BuildTime leaves them out.
        for (var frame = 0; frame < SecondsToSettle * App.FrameRate; frame++)
            App.RunFrame();
    }

    public TimeSpan BuildTime { get; }

    public int PieceCount => manager.GetTotalBlocksUsed();

    /// <summary>A point for each metre of track.</summary>
    public Vector3[] Line => field ??=
    [
        .. TrackPiece.Pieces.SelectMany(piece =>
            Enumerable.Range(0, (int)piece.Curve!.Length)
                .Select(metre => piece.Object.TransformPoint(piece.Curve.EvaluateED(metre / piece.Curve.Length)))),
    ];

    public Bounds Extent => Line.Aggregate(Bounds.Empty, (box, point) => box.Including(point));

    /// <summary>About what a player sees on passing this x, on the lowest route there.</summary>
    public void ViewAt(float x)
    {
        // The distance in x counts fully and the height a tenth, so of two routes at the same x
        // the lower wins. A point 0.5 m off at height 20 scores 2.5 and loses to one 1 m off at
        // height 0, which scores 1.
        var rider = Line.MinBy(point => MathF.Abs(point.X - x) + point.Y / 10);
        Aim(rider + RaceOffset, rider + RaceFocus, RaceFieldOfView);
        Lighting.FogEnabled = true;
    }

    /// <summary>The stretch between two x from far away, so that heights and lengths can be compared.</summary>
    public void ViewBetween(float from, float to)
    {
        var seen = Line.Where(point => point.X >= from && point.X <= to).Aggregate(Bounds.Empty, (box, point) => box.Including(point));
        // Only the height comes from the track. The middle of the range is used for x, so that
        // neighbouring strips join even where the track does not fill the range.
        var centre = seen.Center with { X = (from + to) / 2 };
        // Half the width over the aspect is half the height, and that over the tangent of half the
        // field of view is the distance. For 220 m at 1920 by 400: 110 / 4.8 = 22.9, and 22.9 /
        // tan 6° is about 218 m.
        var distance = (to - from) / 2 / camera.Aspect / MathF.Tan(float.DegreesToRadians(WholeFieldOfView / 2));
        Aim(centre + new Vector3(0, distance / 20, -distance), centre, WholeFieldOfView);
        // Fog is a global setting, so each view sets it instead of relying on the one before.
        Lighting.FogEnabled = false;
    }

    private void Aim(Vector3 from, Vector3 at, float fieldOfView)
    {
        (camera.Object.Position, camera.FieldOfView) = (from, fieldOfView);
        camera.Object.LookAt(at);
        // The sea is a finite sheet built around x = 0. It follows the camera's target in x, so
        // that its ends stay equally far away along the course.
        sea.Position = Vector3.Right * at.X;
    }
}
