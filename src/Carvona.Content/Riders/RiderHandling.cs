namespace Carvona.Content.Riders;

/// <summary>
/// How every rider handles before its ride's and character's stat levels: the one home of the feel. docs/riding.md lists what
/// these values come to on a course.
/// </summary>
public static class RiderHandling
{
    /// <summary>Of game time, from one turbo until the race screen's button takes another.</summary>
    public const float TurboCooldownSeconds = 15;

    /// <summary>A rider's body, tuned.</summary>
    public static PhysicalPlayer Create() => new()
    {
        StatRangeSpeed = new Vector2(16, 24),
        StatRangeAcceleration = new Vector2(11.5f, 20),
        StatRangeBalance = new Vector2(820, 1150),
        AirLeanFactor = 1,
        StatRangeAngularDrift = new Vector2(-12, -6),
        StatRangeBoost = new Vector2(1, 2),
        StatRangeStrength = new Vector2(0.6f, 0.35f),
        SuperTurbo = 1.4f,
        SuperTurboDuration = 3,
        TurboKick = 0.05f,
        RightingForce = 25,
        ContactDrag = 0.5f,
        WaterWeight = 4,
        WaterLeanWeakening = 20,
        inertiaTensor = new Vector3(0.0185f, 0.266f, 0.2685f),
    };
}
