/*
 * Takes one stereo frame per call, in order, and returns only the echoes, which the caller adds to
 * the dry sound.
 */
namespace Carvona.Engine.Audio;

/// <summary>A small room: four damped delay lines that feed into each other.</summary>
internal sealed class Reverb
{
    private const float Feedback = 0.72f;
    private const float Brightness = 0.45f;

    private readonly float[][] lines = [new float[1153], new float[1531], new float[1949], new float[2423]];
    private Vector4 damped;
    private int position;

    public Vector2 Next(Vector2 input)
    {
        damped = Vector4.Lerp(damped, new Vector4(Tap(0), Tap(1), Tap(2), Tap(3)), Brightness);
        // Taking half the sum from each line keeps their total energy, so the echoes fade only
        // through Feedback and the damping.
        var mixed = (damped - new Vector4(Vector4.Sum(damped) / 2f)) * Feedback;
        Tap(0) = mixed.Y + input.X;
        Tap(1) = mixed.Z + input.Y;
        Tap(2) = mixed.W - input.X;
        Tap(3) = mixed.X - input.Y;
        position++;
        return new Vector2(damped.X + damped.W, damped.Y + damped.Z) / 2f;
    }

    private ref float Tap(int line) => ref lines[line][position % lines[line].Length];
}
