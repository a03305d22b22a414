/*
 * Builds the scene in which menu riders are previewed, and returns the handler that holds its
 * parts. Build makes the cameras, spawn points, rider slots, river and lanes, gives them to the
 * handler, then hangs them under one root raised by Altitude, so the positions used here are local
 * to the stage. River and Lane get their track from a TrackFamily or from PieceLibrary, and Slowed
 * replaces its flow before the pieces are linked as neighbours. The river, the lanes and the slots
 * start hidden and both cameras start disabled.
 */
using Carvona.Content.Pieces;
using Carvona.Content.Riders;

namespace Carvona.Content.Preview;

/// <summary>Where a pack's riders are shown, high above the podium: a lazy river round a present, and two ramps.</summary>
public static class PreviewStage
{
    private const int RiderCount = 3;
    private const float Altitude = 14;
    private const float RiverRadius = 4.4f;
    /// <summary>
    /// RiverPush is derived from this and RiderCount, so changing either also changes how fast the
    /// river runs.
    /// </summary>
    private const float SecondsBetweenRiders = 4;
    private const float LaneDistance = 3.8f;
    private const float RampPush = 3;

    /// <summary>A drifting rider moves at twice the water's push. This one brings it round just as its turn comes again.</summary>
    private const float RiverPush = MathF.PI * RiverRadius / (RiderCount * SecondsBetweenRiders);

    private static readonly Vector3 RampStart = new(-12, 3, 0);
    /// <summary>
    /// Laid in this order, each piece starting where the one before it ends. Each name must build a
    /// TrackPiece, or the cast in Slowed throws.
    /// </summary>
    private static readonly string[] Ramp = ["Slope_12.5_-3_Flume", "Arc_8_18_Flume"];

    /// <param name="menuSet">The podium and the menu camera's rig, which are away while the stage is up.</param>
    public static PreviewModeHandler Build(Player menuPlayer, Camera menuCamera, SceneObject menuSet)
    {
        var stage = new PreviewModeHandler
        {
            menuPlayer = menuPlayer,
            menuCamera = menuCamera,
            mainCameraContainer = menuSet,
            playerTemplate = new(Rider),
            previewPlayerInstances =
                [.. Enumerable.Range(0, RiderCount).Select(_ => new PreviewPlayerObject { extraPreviewPlayerObj = Slot() })],
            secondsUntilNextSpawn = SecondsBetweenRiders,
            cameraSpeed = 1.5f,
            rampTiming = 1.6f,
            CenterPoint = new SceneObject("Centre"),
            beginPoint = OnRiver("Begin", degrees: 140),
            previewCamera = Viewpoint("River View", from: new(0, 5, -14.5f), at: new(0, 0.3f, -1.5f), fieldOfView: 32),
            rampCamera = Viewpoint("Ramp View", from: new(9, 6, -9), at: new(-1, 1.2f, 1.5f), fieldOfView: 35),
            spawnpointForRampMode = RampSpawn(lane: 1),
            secondSpawnpointForRampMode = RampSpawn(lane: 0),
            normalModeObjects = [River().Hidden()],
            rampmodeCollectionObjects = [Lane(0).Hidden(), Lane(1).Hidden()],
        };
        // Made after the initializer because it needs the finished previewCamera. The camera hangs
        // under the pivot, so turning the pivot swings the view round the stage's centre, and only
        // the pivot is added to the stage below.
        stage.cameraRotationPivot = new SceneObject("Pivot").With(stage.previewCamera.Object);
        return new SceneObject("Preview Stage") { LocalPosition = Vector3.Up * Altitude }
            .With(stage.CenterPoint, stage.beginPoint, stage.cameraRotationPivot, stage.rampCamera.Object)
            .With(stage.spawnpointForRampMode, stage.secondSpawnpointForRampMode)
            .With([.. stage.normalModeObjects, .. stage.rampmodeCollectionObjects])
            .With([.. stage.previewPlayerInstances.Select(slot => slot.extraPreviewPlayerObj!)])
            .Add(stage);
    }

    /// <summary>A rider waits out of sight for its first turn.</summary>
    private static SceneObject Slot() => new SceneObject("Rider Slot") { LocalPosition = Vector3.Down * 500 }.Hidden();

    /// <summary>
    /// The handler's template calls this for its rider: the common rig, marked as a preview rider
    /// on both the Player and its body.
    /// </summary>
    private static Player Rider()
    {
        Player rider = RiderTemplate.Template.Build();
        (rider.IsMenuPlayer, rider.PreviewCameraBehaviour, rider.PhysicalPlayer.IsPreviewPlayer) = (true, true, true);
        return rider;
    }

    private static Camera Viewpoint(string name, Vector3 from, Vector3 at, float fieldOfView) =>
        new SceneObject(name) { LocalPosition = from, LocalRotation = Quaternion.LookRotation(at - from) }
            .Add(new Camera { FieldOfView = fieldOfView, Enabled = false });

    /// <param name="degrees">With the flow, from the point that is furthest from the camera.</param>
    private static SceneObject OnRiver(string name, float degrees)
    {
        // One turn gives both place and heading, so the object keeps the same angle to the stream
        // wherever it stands on the ring. At 140 degrees z is 4.4 * cos 140, about -3.4, which is
        // on the camera's side.
        Quaternion turn = Quaternion.Euler(0, degrees, 0);
        return new SceneObject(name) { LocalPosition = turn * new Vector3(0, 0.05f, RiverRadius), LocalRotation = turn };
    }

    /// <summary>
    /// Uses RampStart and LaneDistance as Lane does, so the spawn points move with the ramps: lane
    /// 1 gives (-10.5, 3, 3.8).
    /// </summary>
    private static SceneObject RampSpawn(int lane) =>
        new($"Ramp Spawn {lane}") { LocalPosition = RampStart + new Vector3(1.5f, 0, lane * LaneDistance) };

    private static SceneObject River()
    {
        var family = new TrackFamily("River", _ => TrackCurves.Circle(RiverRadius)) { OwnSurface = TrackSurface.Flume };
        // The push comes to about 1.15, so the water runs at 2.3 and a lap of 27.6 takes 12
        // seconds: three riders, 4 seconds apart.
        TrackPiece ring = Slowed(family.Build(PieceName.Of("River")), RiverPush);
        // The ring is its own neighbour on both sides, so its end leads back to its start.
        ring.Neighbors[PieceData.Previous] = ring.Neighbors[PieceData.Next] = ring;
        return new SceneObject("Lazy River").With(
            ring.Object,
            PreviewProps.Tower(RiverRadius).ToObject("Tower"),
            PreviewProps.Present().ToObject("Present").Spinning((0, 20, 0)));
    }

    private static SceneObject Lane(int index)
    {
        var lane = new SceneObject($"Lane {index}") { LocalPosition = Vector3.Forward * LaneDistance * index };
        // Only the end point is carried from piece to piece, not a rotation, so the pieces in Ramp
        // must leave in the direction in which they began. The first piece gets a null previous
        // neighbour.
        var (position, previous) = (RampStart, (TrackPiece?)null);
        foreach (string name in Ramp)
        {
            TrackPiece piece = Slowed(PieceLibrary.Build(name), RampPush);
            piece.Object.LocalPosition = position;
            piece.Neighbors[PieceData.Previous] = previous;
            previous?.Neighbors[PieceData.Next] = piece;
            lane.With(piece.Object, Supports.Under().At(position.X + 0.5, position.Y));
            (position, previous) = (position + piece.Nodes[PieceData.Next], piece);
        }
        // Both bunches stand at z 3.8 on the stage: lane 0 adds LaneDistance, and lane 1 already
        // lies there. The second is 1 further along and 1 lower, so they do not coincide.
        return lane.With(Ornaments.Balloons().At(position.X + index, position.Y - index, index == 0 ? LaneDistance : 0));
    }

    private static TrackPiece Slowed(Piece built, float push)
    {
        var piece = (TrackPiece)built;
        piece.rebuildOnEnable = true;
        // A SelectedWorld of 0 or 1 gives index 0, and 3 gives 2. It is read once, when the piece
        // is built.
        piece.WorldIndex = Math.Max(0, TrackManager.SelectedWorld - 1);
        // Overwrites the flow that TrackFamily chose for the surface, in every world's settings.
        // The knots keep their type and colour, so the water still looks like a flume.
        piece.WorldSettings.ForEach(world => world.Knots.Manipulate(knot => knot with { Speed = 2 * push, Acceleration = push }));
        return piece;
    }
}
