namespace Carvona.Game.Rider;

/// <summary>The smoothed motion of an object, for a camera to follow.</summary>
public sealed class Followable : UpdatableComponent
{
    /// <summary>In seconds; 0 gives the raw motion of the last frame.</summary>
    public float Smoothing = 0.1f;

    public Vector3 Position { get; private set; }

    public Vector3 Velocity { get; private set; }

    public Vector3 Acceleration { get; private set; }

    public override void OnUpdate(float deltaTime)
    {
        if (deltaTime == 0 || GameController.IsPaused)
            return;

        var kept = Smoothing > 0 ? MathF.Exp(-deltaTime / Smoothing) : 0;
        var velocity = Vector3.Blend((Object.Position - Position) / deltaTime, Velocity, kept);
        Acceleration = Vector3.Blend((velocity - Velocity) / deltaTime, Acceleration, kept);
        Velocity = velocity;
        Position = Object.Position;
    }

    protected override void OnCreate() => Position = Object.Position;

    // The object may have been carried to its rider since it was created, which is no motion to follow.
    protected override void OnStart() => Position = Object.Position;
}
