/*
 * Sets the inherited RPS from the vehicle's forward speed and leaves the turning to SpitRoast_02.
 * Velocity comes from the rider's body when a level has one, and otherwise from the distance moved
 * since the last update. TankTracks can read the resulting RPS to keep pace.
 */
namespace Carvona.Game.Rider;

/// <summary>Spins a wheel as fast as its vehicle goes forward.</summary>
public sealed class VelocityBasedSpitRoast : SpitRoast_02
{
    public float maxRPS = 10;

    /// <summary>The speed, in metres per second, at which <see cref="maxRPS"/> is reached.</summary>
    public float maxRPSVelocity = 30;

    public SceneObject vehicleTransform = null!;

    private Vector3 previousPosition;

    public override void OnUpdate(float deltaTime)
    {
        if (deltaTime == 0)
            return;

        // Turns with the RPS of the previous update; the new value counts from the next one.
        base.OnUpdate(deltaTime);
        var speed = Vector3.Dot(MeasureVelocity(deltaTime), vehicleTransform.Forward);
        // Maps speeds from -30 to 30 onto -10 to 10 turns with the defaults: 15 m/s gives 0.75,
        // and so 5 turns per second, while standstill gives 0.5, and so 0.
        RPS = Scalar.Lerp(-maxRPS, maxRPS, (maxRPSVelocity + speed) / (2 * maxRPSVelocity));
    }

    protected override void OnCreate() => vehicleTransform ??= Object.Parent!;

    protected override void OnStart() => previousPosition = vehicleTransform.Position;

    private Vector3 MeasureVelocity(float deltaTime)
    {
        if (LevelManager.Exists && LevelManager.Instance.PhysicalPlayer.OrNull() is { } rider)
            return rider.Rigidbody.Velocity;

        var moved = vehicleTransform.Position - previousPosition;
        previousPosition = vehicleTransform.Position;
        return moved / deltaTime;
    }
}
