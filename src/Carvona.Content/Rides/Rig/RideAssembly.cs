/*
 * Turns a RideLook into a tree of scene objects and returns the Ride on its root. The bodywork,
 * moving parts and tread hang from the chassis, while the rider's controller, the Ride and the
 * wreck box belong to the root. The steps depend on one another: limbs are placed before parts
 * mount, parts mount before the tread is laid, and layers are set before the wreck box is made.
 */
using Carvona.Content.Cameras;
using Carvona.Content.Characters;

namespace Carvona.Content.Rides;

/// <summary>Builds the objects of a ride from its look.</summary>
internal static class RideAssembly
{
    private const float BobSeconds = 1.6f;
    private const float WreckScale = 0.85f;

    private static readonly Vector3 SeatedSway = new(0.25f, 0.15f, 0.1f);
    private static readonly Vector3 StandingSway = new(0.4f, 0.5f, 0.2f);
    private static readonly Vector3 FreeHandSway = new(0.9f, 1.2f, 0.5f);

    // From the ball of the foot, which is what rests on a pedal, to the ankle.
    private static readonly Vector3 ToAnkle = new(-0.05f, Anatomy.AnkleHeight, 0);

    public static Ride Build(string identifier, RideLook look)
    {
        var frame = new RideFrame();
        var root = new SceneObject(identifier).With(frame.Chassis);
        var body = frame.Chassis.Add(new MeshRenderer { Mesh = look.Body, Material = Model.Painted });
        Lamps.Light(body, look.Lights);
        // Must come before the parts mount, because a Crank reads the feet's positions then and
        // turns them about those.
        root.Add(look.Seat is { } seat ? Seated(look.Pose, seat, frame) : FreeStanding(look.Pose));
        foreach (var part in look.Parts)
            part.Mount(frame);

        if (look.Tread is { } tread)
            Lay(frame.Chassis, tread);

        if (look.Bob > 0)
            Float(frame.Chassis, (float)look.Bob);

        var ride = root.Add(new Ride
        {
            colliderType = look.Size, IsBouncing = look.Bounces,
            EffectsManager = RideEffects.Fit(root, look, body)
        });
        // Comes before Wreck, which gives its box a layer of its own that this would overwrite.
        root.SetLayerOfTree(CarvonaHash.LAYER_RIDE);
        ride.WreckCollider = Wreck(root, look.Body.Bounds);
        ride.FollowingCamera = RaceCameras.Follow(root);
        return ride;
    }

    private static RideIKController Seated(CharacterPose pose, Seat seat, RideFrame frame)
    {
        var (toes, wrist) = (Quaternion.Euler(0, 0, seat.Toes), Quaternion.Euler(0, 0, 60));
        // The order is left foot, right foot, left hand, right hand, and DynamicIKAnchors takes it
        // twice. Turning ToAnkle with the foot keeps the ball of the foot on the footrest; at Toes
        // 0 the ankle is 0.05 behind it and AnkleHeight above.
        SceneObject[] limbs =
        [
            Anchor(frame.LeftFoot, seat.Footrest.Vector + toes * ToAnkle, toes),
            Anchor(frame.RightFoot, seat.Footrest.Mirrored.Vector + toes * ToAnkle, toes),
            Anchor(new SceneObject("Left hand"), seat.Grip, wrist),
            Anchor(new SceneObject("Right hand"), seat.Grip.Mirrored, wrist),
        ];
        var hips = Anchor(new SceneObject("Hips"), seat.Cushion + (0, Anatomy.SeatDepth), Postures.Of(pose).HipsRotation);
        frame.Chassis.With(hips, limbs[2], limbs[3]);
        return new RideIKController
        {
            Pose = pose, BodyAnchor = hips, DynamicIKAnchors = [.. limbs, .. limbs],
            BodyDynamics = [SeatedSway, SeatedSway]
        };
    }

    private static RideIKController FreeStanding(CharacterPose pose)
    {
        // In the order that Seated uses: the two feet get no sway, the two hands get FreeHandSway.
        Vector3[] limbs = [Vector3.Zero, Vector3.Zero, FreeHandSway, FreeHandSway];
        return new RideIKController { Pose = pose, IKDynamics = [.. limbs, .. limbs], BodyDynamics = [StandingSway, StandingSway] };
    }

    /// <summary>A box a little smaller than the bodywork, which meets nothing but the track.</summary>
    private static BoxCollider Wreck(SceneObject root, Bounds bodywork)
    {
        var box = new SceneObject("Wreck") { Layer = CollisionLayers.Effect };
        root.With(box);
        // Shrinks about the centre: bodywork 2 long gives a box of 1.7. It starts disabled, and
        // moving parts don't count towards its size.
        return box.Add(new BoxCollider { Center = bodywork.Center, Size = bodywork.Size * WreckScale, Enabled = false });
    }

    private static SceneObject Anchor(SceneObject anchor, Vector3 position, Quaternion rotation)
    {
        anchor.LocalPosition = position;
        anchor.LocalRotation = rotation;
        return anchor;
    }

    private static void Lay(SceneObject chassis, Tread tread)
    {
        // Finds a roller already mounted under the chassis to drive the band; the texture keeps
        // pace if that wheel has the tread's wheelRadius.
        var wheel = chassis.GetInChildren<VelocityBasedSpitRoast>();
        chassis.With(new SceneObject("Tread").With(new MeshRenderer { Mesh = tread.Mesh, Material = Tread.Material },
            new TankTracks { Material = Tread.Material, wheel = wheel }));
    }

    private static void Float(SceneObject chassis, float height) => chassis.Add(new ClipPlayer
    {
        Clip = new Clip(BobSeconds, t =>
        {
            // Sine and cosine set the tilt a quarter cycle off the lift, so the ride is level at
            // top and bottom and tilts most at mid-height. A height of 0.05 gives 0.05 either way
            // and 2 degrees. The chassis moves, not the root, so the wreck box doesn't bob.
            chassis.LocalPosition = Vector3.Up * (height * float.SinPi(2 * t));
            chassis.LocalRotation = Quaternion.Euler(0, 0, 40 * height * float.CosPi(2 * t));
        }),
    });
}
