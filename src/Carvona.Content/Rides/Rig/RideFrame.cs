namespace Carvona.Content.Rides;

/// <summary>The objects of one ride that its moving parts hang from and work on.</summary>
internal sealed class RideFrame
{
    public RideFrame() => Chassis.With(Heading, LeftFoot, RightFoot);

    public SceneObject Chassis { get; } = new("Chassis");

    /// <summary>Its forward axis is the way the ride travels.</summary>
    public SceneObject Heading { get; } = new("Heading") { LocalRotation = Quaternion.LookRotation(Vector3.Right) };

    public SceneObject LeftFoot { get; } = new("Left foot");

    public SceneObject RightFoot { get; } = new("Right foot");
}
