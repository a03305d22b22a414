namespace Carvona.Engine.Audio;

/// <summary>The device thread's side of a <see cref="Voice"/>.</summary>
internal sealed class Channel(SoundClip clip)
{
    // Gain follows its target within about 5 ms, which is too slow to click and too quick to hear.
    private const float GainSmoothing = 200f / AudioOutput.SampleRate;
    private const float Inaudible = 1e-8f;

    private Vector2 targetGain;
    private Vector2? gain;
    private float pitch = 1f;
    private bool isCutOff;
    private double cursor;

    public void Steer(Vector2 stereoGain, float newPitch, bool cutOff)
    {
        isCutOff = cutOff;
        targetGain = cutOff || !float.IsFinite(stereoGain.X + stereoGain.Y) ? Vector2.Zero : stereoGain;
        pitch = newPitch > 0f && float.IsFinite(newPitch) ? newPitch : 0f;
    }

    /// <summary>Adds the next stretch of the clip to the output; returns whether there is more.</summary>
    public bool MixInto(Span<float> stereo)
    {
        if (clip.Samples is not { } samples)
            return !isCutOff;

        var frames = samples.Length / 2;
        var level = gain ?? targetGain;
        for (var i = 0; i < stereo.Length && cursor < frames; i += 2)
        {
            var frame = (int)cursor;
            var value = Vector2.Lerp(FrameAt(samples, frame), FrameAt(samples, (frame + 1) % frames), (float)(cursor - frame));
            level = Vector2.Lerp(level, targetGain, GainSmoothing);
            stereo[i] += value.X * level.X;
            stereo[i + 1] += value.Y * level.Y;
            cursor = clip.Loops ? (cursor + pitch) % frames : cursor + pitch;
        }

        gain = level.LengthSquared() < Inaudible ? Vector2.Zero : level;
        return cursor < frames && !(isCutOff && gain == Vector2.Zero);
    }

    private static Vector2 FrameAt(short[] samples, int frame) => new Vector2(samples[2 * frame], samples[2 * frame + 1]) / short.MaxValue;
}
