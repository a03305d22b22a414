namespace Carvona.Content.Cameras;

/// <summary>The camera that draws a race, and the rigs that it blends between.</summary>
public static class RaceCameras
{
    private const float FieldOfView = 45;

    // The clearing that the track leaves about the rider when it passes in front: the rider and the ride, not much more.
    private const float CutawayRadius = 1.5f;
    private const float CutawayLift = 0.6f;

    /// <summary>The scene's drawing camera, on an unplaced object.</summary>
    public static MainCamera Main()
    {
        var rig = new SceneObject("Main Camera") { Tag = Camera.MainTag, LocalPosition = new Vector3(0, 6, -18) };
        var slowMotion = KeyedCurve.Smooth((0, 1), (0.12f, 0.3f), (0.7f, 0.3f), (1.3f, 1));
        var camera = rig.With(new AudioListener()).Add(new Camera { FieldOfView = FieldOfView, Near = 0.5f });
        rig.Add(new Cutaway { Camera = camera, Radius = CutawayRadius, Lift = CutawayLift });
        Worlds.Backgrounds.DrawOver(camera);
        return rig.Add(new MainCamera { Camera = camera, blendTransform = rig, failTimeWarp = slowMotion, deathTimeWarp = slowMotion });
    }

    /// <summary>Adds the race view to a ride: from a little above, turned down the track, with the rider left of the middle.</summary>
    public static Camera Follow(SceneObject ride) => AddRig(ride, Riders.RiderTemplate.CenterOfMass, new FollowingCamera
    {
        Smoothing = 0.3f,
        DistanceRange = new Vector2(9.5f, 19),
        DistanceAdjustment = 0.04f,
        HorizonScreenArea = new Rect(-0.3f, 0.48f, 0.36f, 0.22f),
        HorizonAdjustment = 0.09f,
        PlayerScreenArea = new Rect(-0.22f, -0.17f, 0.28f, 0.42f),
        PlayerAdjustment = 0.09f,
    });

    /// <summary>Adds the closer view of a character that has been thrown off.</summary>
    public static Camera Crash(SceneObject hips) => AddRig(hips, Vector3.Zero, new FollowingCamera
    {
        Smoothing = 0.4f,
        DistanceRange = new Vector2(7.5f, 12),
        DistanceAdjustment = 0.04f,
        HorizonScreenArea = new Rect(-0.15f, 0.65f, 0.15f, 0.15f),
        HorizonAdjustment = 0.09f,
        PlayerScreenArea = new Rect(0, -0.1f, 0.1f, 0.1f),
        PlayerAdjustment = 0.09f,
    });

    private static Camera AddRig(SceneObject carrier, Vector3 focus, FollowingCamera follower)
    {
        follower.Target = new SceneObject("Camera Target") { LocalPosition = focus }.Add<Followable>();
        follower.cameraComponent = new Camera { FieldOfView = FieldOfView, Enabled = false };
        carrier.With(follower.Target.Object, new SceneObject("Following Camera").With(follower.cameraComponent, follower));
        return follower.cameraComponent;
    }
}
