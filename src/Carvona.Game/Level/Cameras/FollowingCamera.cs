namespace Carvona.Game.Level;

/// <summary>
/// Keeps a target at a place on the screen, turns towards where it is heading and pulls back with its speed. A screen area's x and y
/// are a place at rest, from -1 to 1; its width and height are how far that place moves against the motion.
/// </summary>
public sealed class FollowingCamera : Component
{
    public Camera cameraComponent = null!;
    public Followable? Target;

    /// <summary>The half-life of the smoothing, in seconds.</summary>
    public float Smoothing = 1;

    /// <summary>At rest and at high speed.</summary>
    public Vector2 DistanceRange;

    public float DistanceAdjustment;

    /// <summary>Where the point far off along +z shows.</summary>
    public Rect HorizonScreenArea;

    public float HorizonAdjustment;
    public Rect PlayerScreenArea;
    public float PlayerAdjustment;

    private Vector3 smoothFollowVectorPass;
    private Vector3 smoothFollowVector;
    private float smoothSpeedPass;
    private float smoothSpeed;

    /// <summary>Half the width and height that the camera sees at distance 1.</summary>
    private Vector2 viewSize;

    public static float Sigmoid(float x) => MathF.Tanh(x);

    internal void Aim()
    {
        if (!Target.Exists())
            return;

        var horizon = DirectionTo(HorizonScreenArea, HorizonAdjustment);
        var pitch = MathF.Atan(horizon.Y);
        var yaw = -MathF.Atan(horizon.X / MathF.Sqrt(horizon.Y * horizon.Y + 1));
        var distance = DistanceRange.X * MathF.Pow(DistanceRange.Y / DistanceRange.X, Sigmoid(smoothSpeed * DistanceAdjustment));
        Object.Rotation = Quaternion.Euler(pitch * Scalar.ToDegrees, yaw * Scalar.ToDegrees, 0);
        Object.Position = Target.Object.Position - Object.Rotation * DirectionTo(PlayerScreenArea, PlayerAdjustment) * distance;
    }

    protected override void OnCreate()
    {
        cameraComponent ??= Get<Camera>()!;
        if (Target is null)
            Log.Error("Following Camera needs a target! Please set the Target");

        var aspectRatio = (float)Display.Width / Display.Height;
        viewSize = new Vector2(aspectRatio, 1) * MathF.Tan(cameraComponent.FieldOfView / 2 * Scalar.ToRadians);
    }

    protected override void OnFrame()
    {
        if (GameController.IsPaused || !Target.Exists())
            return;

        var kept = MathF.Pow(2, -Time.Delta / Smoothing);
        var heading = Target.Velocity + Target.Acceleration;
        smoothFollowVectorPass = Vector3.Lerp(heading, smoothFollowVectorPass, kept);
        smoothFollowVector = Vector3.Lerp(smoothFollowVectorPass, smoothFollowVector, kept);
        smoothSpeedPass = Scalar.Lerp(heading.Length(), smoothSpeedPass, kept);
        smoothSpeed = Scalar.Lerp(smoothSpeedPass, smoothSpeed, kept);
    }

    protected override void OnLateFrame() => Aim();

    /// <summary>The direction, in the camera's space, that shows at the area's present place on the screen.</summary>
    private Vector3 DirectionTo(Rect area, float adjustment)
    {
        var shift = smoothFollowVector.Normalized * Sigmoid(smoothFollowVector.Length() * adjustment);
        return new Vector3(viewSize * (area.Min - shift.XY * area.Size), 1);
    }
}
