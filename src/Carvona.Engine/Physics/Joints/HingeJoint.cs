using Jitter2.Dynamics.Constraints;

namespace Carvona.Engine.Physics;

/// <summary>A knee or an elbow: the body turns about the axis only.</summary>
public sealed class HingeJoint : Joint
{
    public float MinAngle { get; set; } = -90;

    public float MaxAngle { get; set; } = 90;

    private protected override void Limit(ConstraintBuilder constraints, Vector3 axis) =>
        constraints.Add<HingeAngle>().Initialize(axis, AngularLimit.FromDegree(MinAngle, MaxAngle));
}
