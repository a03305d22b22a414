using Jitter2.Dynamics.Constraints;

namespace Carvona.Engine.Physics;

/// <summary>A shoulder or a hip: the axis swings within a cone, and the body twists about it.</summary>
public sealed class BallJoint : Joint
{
    public float SwingLimit { get; set; } = 45;

    public float TwistLimit { get; set; } = 20;

    private protected override void Limit(ConstraintBuilder constraints, Vector3 axis)
    {
        constraints.Add<ConeLimit>().Initialize(axis, AngularLimit.FromDegree(0, SwingLimit));
        constraints.Add<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
    }
}
