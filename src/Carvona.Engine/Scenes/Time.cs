namespace Carvona.Engine.Scenes;

/// <summary>The frame clock, in seconds. Scaled time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    private const float DefaultPhysicsStep = 0.01f;
    private const float ShortestPhysicsStep = 0.0001f;

    // After a stall the game world slips behind rather than catching up in a burst of steps.
    private const double LongestFrame = 0.1;

    // Keeps rounding from moving a step that falls exactly on a frame's end into the next frame.
    private const double Tolerance = 1e-7;

    private static double physicsElapsed;
    private static float frameDelta;

    public static float Scale { get; set => field = MathF.Max(value, 0f); } = 1f;

    /// <summary>The scaled time between physics steps.</summary>
    public static float PhysicsStep { get; set => field = MathF.Max(value, ShortestPhysicsStep); } = DefaultPhysicsStep;

    /// <summary>The scaled length of this frame or, inside a physics step, of that step.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    public static float RealDelta { get; private set; }

    /// <summary>Scaled time since launch, as of this frame or, inside a physics step, of that step.</summary>
    public static float Now => (float)(InPhysicsStep ? physicsElapsed : Elapsed);

    public static float RealNow => (float)RealElapsed;

    public static double Elapsed { get; private set; }

    public static double RealElapsed { get; private set; }

    public static int FrameCount { get; private set; }

    public static bool InPhysicsStep { get; private set; }

    /// <summary>How far this frame lies past the last physics step, as a fraction of a step.</summary>
    public static float PhysicsBlend => Scalar.Clamp01((float)((Elapsed - physicsElapsed) / PhysicsStep));

    internal static void Reset()
    {
        (Scale, PhysicsStep) = (1f, DefaultPhysicsStep);
        (Elapsed, RealElapsed, physicsElapsed, frameDelta, RealDelta) = (0, 0, 0, 0f, 0f);
        (FrameCount, InPhysicsStep) = (0, false);
    }

    internal static void BeginFrame(double realSeconds)
    {
        var scaled = Math.Min(realSeconds, LongestFrame) * Scale;
        FrameCount++;
        RealDelta = (float)realSeconds;
        RealElapsed += realSeconds;
        frameDelta = (float)scaled;
        Elapsed += scaled;
    }

    /// <summary>Enters the next physics step if one is due in this frame.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = Scale > 0f && physicsElapsed + PhysicsStep <= Elapsed + Tolerance;
        if (InPhysicsStep)
            physicsElapsed += PhysicsStep;

        return InPhysicsStep;
    }
}
