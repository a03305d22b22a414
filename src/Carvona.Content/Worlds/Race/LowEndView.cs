namespace Carvona.Content.Worlds;

/// <summary>
/// How a low-end device sees the background: its camera does not follow the race's, but swings slowly round a far centre as the
/// race's camera goes on, in front of a painted sky that costs no shading.
/// </summary>
internal static class LowEndView
{
    /// <summary>Metres from the camera to the centre it swings round; the farther, the less it turns for the way it goes.</summary>
    private const float Radius = 2000;

    /// <summary>The background goes by at this share of the race's pace.</summary>
    private const float Pace = 0.3f;

    /// <summary>Degrees by which the swing starts early, so that a course of usual length passes the middle halfway.</summary>
    private const float Lead = 6;

    /// <summary>Above the race's camera, which is about this far in front of its rider.</summary>
    private const float Altitude = 7;
    private const float TypicalDepth = -15;

    private static readonly Vector3 Start = new(300, 0, -8);

    /// <summary>Puts the camera on a turntable, and lays the sky before it.</summary>
    public static SceneObject Mount(Camera camera, Mood mood)
    {
        camera.Clear = ClearMode.DepthOnly;
        var lead = Quaternion.Euler(0, Lead, 0);
        camera.Object.Add(new Backdrop { Texture = PaintedSky.Of(mood, lead * camera.Object.LocalRotation, camera.FieldOfView) });
        var centre = Start - lead * new Vector3(0, 0, TypicalDepth - Radius);
        return new SceneObject("Turntable") { LocalPosition = centre }.With(camera.Object).With(new BackgroundTurntable
        {
            StartPosition = -Lead, Multiplier = Pace, Radius = Radius, Altitude = Altitude,
        });
    }
}
