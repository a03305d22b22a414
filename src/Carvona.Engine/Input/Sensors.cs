namespace Carvona.Engine.Input;

/// <summary>The device's motion sensors. Without one they read zero.</summary>
public static class Sensors
{
    public static bool CanTilt => App.Host.HasAccelerometer;

    /// <summary>In units of gravity.</summary>
    public static Vector3 Acceleration => App.Host.Acceleration;

    /// <summary>In radians a second.</summary>
    public static Vector3 RotationRate => App.Host.RotationRate;
}
