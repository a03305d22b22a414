namespace Carvona.Content.Worlds;

/// <summary>A looping movement of scenery: for each fraction of the loop, an offset and Euler angles, in its own size.</summary>
internal sealed record Motion(float Seconds, Func<float, (Vector3 Offset, Vector3 Angles)> PoseAt)
{
    public static readonly Motion Bob = new(4, t => (new(0, 0.1f * Sine(t), 0), new(4 * Sine(t + 0.25f), 0, 2 * Sine(2 * t))));
    public static readonly Motion Sail =
        new(60, t => (new(7 * Sine(t), 0.1f * Sine(15 * t), 0), new(5 * Sine(12 * t), 0, 2 * Sine(15 * t))));
    public static readonly Motion Float = new(36, t => (new(5 * Sine(t), 1.5f * Sine(3 * t), 0), new(0, 360 * t, 0)));
    public static readonly Motion Drift = new(140, t => (new(35 * Sine(t), 0, 0), default));

    /// <summary>Every copy is at the same point of the loop, so that one can take over from the next.</summary>
    public bool InStep { get; init; }

    public static Motion Spin(float seconds, Spot axis) => new(seconds, t => (default, axis.Vector * 360 * t));

    public static Motion Travel(float metres, float speed) => new(metres / speed, t => (new(metres * t, 0, 0), default)) { InStep = true };

    /// <param name="phase">Any number; copies with different ones move out of step.</param>
    public SceneObject Drive(SceneObject thing, float phase)
    {
        var (home, facing) = (thing.LocalPosition, thing.LocalRotation);
        var lead = InStep ? 0 : Scalar.Repeat(phase * 0.618f, 1);
        return thing.With(new ClipPlayer { Clip = new Clip(Seconds, Pose) });

        void Pose(float t)
        {
            var (offset, angles) = PoseAt(t + lead);
            thing.LocalPosition = home + offset * thing.LocalScale;
            thing.LocalRotation = facing * Quaternion.Euler(angles.X, angles.Y, angles.Z);
        }
    }

    private static float Sine(float turns) => float.SinPi(2 * turns);
}
