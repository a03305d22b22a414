/*
 * Fits the hips, the head and both long bones of each limb with a collider, a body and a joint.
 * The chest gets no body, so the head and the upper limbs are joined to the hips, and each lower
 * limb to its upper one. The bodies start kinematic and do not tumble until they are released.
 */
using static Carvona.Content.Characters.Anatomy;

namespace Carvona.Content.Characters;

/// <summary>Gives a skeleton the bodies and joints with which it tumbles after a crash.</summary>
internal static class Ragdoll
{
    /// <summary>
    /// With the head and eight limb bodies the masses add up to 0.3 + 0.12 + 8 × 0.06 = 0.9.
    /// </summary>
    private const float TrunkMass = 0.3f;
    private const float HeadMass = 0.12f;
    private const float LimbMass = 0.06f;
    private const float LimbRadius = 0.065f;
    private const float Friction = 0.45f;

    // A little smaller than the head looks, so that a near miss is a miss.
    private const float SkullRadius = 0.25f;

    /// <returns>The hips, the head, and then the limbs.</returns>
    public static RigidBody[] Fit(Skeleton skeleton)
    {
        var hips = Body(skeleton[Bone.Hips], TrunkMass, Capsule(length: 0.4f, radius: 0.16f, towards: Vector3.Up));
        // The head bone turns at the neck, so the sphere is moved up from there to the middle of
        // the head.
        var skull = new SphereCollider { Center = Vector3.Up * (HeadHeight - NeckHeight), Radius = SkullRadius };
        var head = Body(skeleton[Bone.Head], HeadMass, skull);
        head.Object.Add(new BallJoint { Connected = hips, Axis = Vector3.Up, SwingLimit = 50, TwistLimit = 50 });
        return [hips, head, .. Skeleton.LimbRoots.SelectMany(first => Limb(skeleton, first, hips))];
    }

    private static RigidBody[] Limb(Skeleton skeleton, Bone first, RigidBody hips)
    {
        // Relies on the leg bones coming before LeftArm in Bone, and on the lower bone following
        // the upper.
        var isLeg = first < Bone.LeftArm;
        var upper = Body(skeleton[first], LimbMass, Capsule(isLeg ? Thigh : UpperArm, LimbRadius, Vector3.Down));
        // Longer by one radius to reach past the ankle or wrist, since feet and hands get no body.
        var lower = Body(skeleton[first + 1], LimbMass, Capsule((isLeg ? Shin : Forearm) + LimbRadius, LimbRadius, Vector3.Down));
        upper.Object.Add(new BallJoint { Connected = hips, Axis = Vector3.Down, SwingLimit = isLeg ? 95 : 150, TwistLimit = 45 });
        // Knees and elbows fold in opposite directions, hence the opposite axes; a minimum of 0
        // keeps them from bending backwards.
        lower.Object.Add(new HingeJoint { Connected = upper, Axis = isLeg ? Vector3.Back : Vector3.Forward, MinAngle = 0, MaxAngle = 135 });
        return [upper, lower];
    }

    /// <summary>
    /// Starts at the bone's origin and runs along towards: the hips' 0.4 puts the centre 0.2 up,
    /// with a height of 0.56.
    /// </summary>
    private static CapsuleCollider Capsule(float length, float radius, Vector3 towards) =>
        new() { Center = towards * (length / 2), Height = length + radius, Radius = radius, Axis = Vector3.Up };

    private static RigidBody Body(SceneObject bone, float mass, RoundCollider collider)
    {
        collider.Friction = Friction;
        bone.Tag = CarvonaHash.TAG_IGNORE_FORCES;
        bone.Add(collider);
        return bone.Add(new RigidBody { Mass = mass, IsKinematic = true, CenterOfMass = collider.Center });
    }
}
