/*
 * Seats the character on its ride while the animator poses it. InitIK starts the ride's pose and
 * marks the seating as uninitialised. PlaceOnRide, called through the animator's PlacingLimbs
 * event, first samples that pose with the limb goals off, then moves body and limbs to the ride in
 * that same call and in later ones. Without a ride the sampling repeats and nothing is placed.
 */
namespace Carvona.Game.Rider;

public sealed partial class Character
{
    private const float MenuHeadLook = 0.4f;
    private const float MenuEyesLook = 0.8f;

    // The ride's pose as the animator plays it, relative to the character.
    private readonly (Vector3 Position, Quaternion Rotation)[] limbsAtRest = new (Vector3, Quaternion)[RideIKController.GoalCount];
    private (Vector3 Position, Quaternion Rotation) bodyAtRest;

    public bool IsIKInitializing { get; private set; } = true;

    public bool IsReadyForIKSampling { get; private set; }

    /// <summary>Takes up the pose of <see cref="RideIK"/>, which the next frame samples.</summary>
    public void InitIK()
    {
        IsIKInitializing = true;
        IsReadyForIKSampling = RideIK.Exists();
        if (RideIK.Exists())
            animator.Play(RideIKController.GetCharacterPoseFromEnum(RideIK.Pose));
    }

    private void PlaceOnRide()
    {
        var rig = animator.Rig!;
        if (IsIKInitializing)
            SampleRestPose(rig);

        if (!IsAlive || IsIKInitializing || !RideIK.Exists())
            return;

        // A ghost has no player to sway with, but must sit on its ride all the same.
        var spring = Player?.SpringDynamics.OrNull();
        var sway = spring?.LocalPosition ?? Vector3.Zero;
        // BodyDynamics has one value a slot, while the limb arrays hold a full run of goals for
        // each slot: with four goals, a Male's left hand (goal 2) uses entry 1 * 4 + 2 = 6.
        var slot = CharData?.BodyType == BodyType.Male ? 1 : 0;
        PlaceBody(rig.Body, RideIK, sway * RideIK.BodyDynamics[slot], spring?.LocalRotation ?? Quaternion.Identity);
        for (var goal = 0; goal < RideIKController.GoalCount; goal++)
        {
            if (IKAnchors[goal] is not null)
                PlaceLimb(rig.Limbs[goal], limbsAtRest[goal], RideIK, slot * RideIKController.GoalCount + goal, sway);
        }

        LookAt(rig, Player is { IsMenuPlayer: true } ? Camera.Main : null);
    }

    private void SampleRestPose(FigureRig rig)
    {
        bodyAtRest = RelativePose(rig.Body);
        for (var goal = 0; goal < RideIKController.GoalCount; goal++)
        {
            // A limb still following its goal would show the earlier seating instead of the
            // animated pose, so goals stay off until PlaceLimb turns them on again.
            rig.Limbs[goal].FollowsGoal = false;
            if (IKAnchors[goal] is { } anchor)
                limbsAtRest[goal] = RelativePose(anchor);
        }

        // If the last InitIK found no ride, there was no pose to take, so sampling goes on until
        // InitIK finds one.
        IsIKInitializing = !IsReadyForIKSampling;
    }

    private (Vector3, Quaternion) RelativePose(SceneObject bone) =>
        (Object.InverseTransformPoint(bone.Position), Object.Rotation.Inverted * bone.Rotation);

    private void PlaceBody(SceneObject body, RideIKController ride, Vector3 sway, Quaternion tilt)
    {
        if (ride.BodyAnchor.Exists())
        {
            body.Position = ride.BodyAnchor.TransformPoint(sway);
            body.Rotation = ride.BodyAnchor.Rotation * tilt;
        }
        else
        {
            body.Position = ride.Object.TransformPoint(bodyAtRest.Position + sway);
            // The tilt stands between the two rotations so that it turns the body about the ride's
            // axes, not the body's own.
            body.Rotation = ride.Object.Rotation * tilt * bodyAtRest.Rotation;
        }
    }

    private static void PlaceLimb(TwoBoneLimb limb, (Vector3 Position, Quaternion Rotation) rest, RideIKController ride, int entry,
        Vector3 sway)
    {
        // The anchor array may be short or have gaps, but without an anchor IKDynamics must reach
        // this entry.
        var anchor = entry < ride.DynamicIKAnchors.Length ? ride.DynamicIKAnchors[entry].OrNull() : null;
        limb.FollowsGoal = true;
        limb.GoalPosition = anchor?.Position ?? ride.Object.TransformPoint(rest.Position + sway * ride.IKDynamics[entry]);
        limb.GoalRotation = anchor?.Rotation ?? ride.Object.Rotation * rest.Rotation;
    }

    private static void LookAt(FigureRig rig, Camera? camera)
    {
        rig.HeadLookWeight = camera is null ? 0 : MenuHeadLook;
        rig.EyesLookWeight = camera is null ? 0 : MenuEyesLook;
        if (camera is not null)
            rig.LookTarget = camera.Object.Position;
    }
}
