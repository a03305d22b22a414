/*
 * Renders a tone in short blocks: each block first gets its raw wave, then the low-pass and
 * high-pass filters, then the envelope. Pitch, filter corner and ring depth are fixed within a
 * block, while the envelope is interpolated across it. The phases and filter memories run on from
 * one block to the next, so blocks must be rendered in order, and an instance serves for a single
 * Render.
 */
namespace Carvona.Engine.Audio;

/// <summary>Turns one <see cref="Tone"/> into mono samples, at full volume.</summary>
internal sealed class Oscillator(Tone tone)
{
    private const float SampleSeconds = 1f / AudioOutput.SampleRate;
    private const float HighestCorner = 18000f;

    // Pitch, filter and envelope move slowly, so they are worked out once for this many samples.
    private const int BlockSize = 16;

    /// <summary>
    /// The seed depends only on the tone's pitch and length, not on the clock.
    /// </summary>
    private readonly Rng noise = new((long)(tone.Hz * 1000f + tone.Seconds * 77777f));
    private float phase;
    private float detunedPhase = 0.37f;
    private float ringPhase;
    private float band;
    private float low;
    private float rumble;

    public float[] Render()
    {
        var samples = new float[(int)((tone.Seconds + tone.Release) * AudioOutput.SampleRate)];
        for (var first = 0; first < samples.Length; first += BlockSize)
            RenderBlock(samples.AsSpan(first, Math.Min(BlockSize, samples.Length - first)), first * SampleSeconds);
        return samples;
    }

    private void RenderBlock(Span<float> block, float time)
    {
        // Progress stays at 1 during the release, so pitch and filter rest at their end values.
        // With a Slide of 2, the pitch is 1.41 times Hz halfway and 2 times at the end.
        var progress = Ramp(time, tone.Seconds);
        var wobble = 1f + tone.Vibrato * MathF.Sin(MathF.Tau * tone.VibratoHz * time);
        var step = tone.Hz * MathF.Pow(tone.Slide, progress) * wobble * SampleSeconds;
        // Phases count whole turns, hence the division by Tau. Doubling the time makes the
        // modulation die away twice as fast as the level.
        var ringDepth = tone.Ring.Depth / MathF.Tau * Decayed(time * 2f);
        foreach (ref var sample in block)
            sample = NextSample(step, ringDepth);

        if (tone.LowPass is ( > 0f and var from, var to))
            LowPass(block, from * MathF.Pow(to / from, progress));
        if (tone.HighPass > 0f)
            HighPass(block);

        // One level for the whole block would make audible steps, so it glides to the level at
        // which the next block begins.
        float level = Envelope(time), nextLevel = Envelope(time + block.Length * SampleSeconds);
        for (var i = 0; i < block.Length; i++)
            block[i] *= Scalar.Lerp(level, nextLevel, (float)i / block.Length);
    }

    /// <summary>
    /// The release ramp is 0 until Seconds have passed, even when Release is 0, so the last factor
    /// stays at 1 until then.
    /// </summary>
    private float Envelope(float time) =>
        Ramp(time, tone.Attack) * Decayed(time) * Scalar.SmoothStep(1f, 0f, Ramp(time - tone.Seconds, tone.Release));

    /// <summary>How far a span is through, 0 to 1; one of no length is a step at its start.</summary>
    private static float Ramp(float elapsed, float span) => span > 0f ? Scalar.Clamp01(elapsed / span) : elapsed >= 0f ? 1f : 0f;

    private float Decayed(float time) => tone.Decay > 0f ? MathF.Exp(-time / tone.Decay) : 1f;

    private float NextSample(float step, float ringDepth)
    {
        var bend = ringDepth > 0f ? ringDepth * MathF.Sin(MathF.Tau * Advance(ref ringPhase, step * tone.Ring.Ratio)) : 0f;
        var sample = Shape(Wrap(Advance(ref phase, step) + bend), step);
        return tone.Detune > 0f ? 0.6f * (sample + Shape(Advance(ref detunedPhase, step * (1f + tone.Detune)), step)) : sample;
    }

    private float Shape(float at, float step) => tone.Wave switch
    {
        Wave.Sine => MathF.Sin(MathF.Tau * at),
        Wave.Triangle => 4f * MathF.Abs(Wrap(at + 0.75f) - 0.5f) - 1f,
        Wave.Square => 0.6f * (Saw(at, step) - Saw(Wrap(at + 0.5f), step)),
        Wave.Saw => Saw(at, step),
        _ => noise.Range(-1f, 1f),
    };

    // A ramp whose jump is rounded over two samples, which keeps it from aliasing.
    private static float Saw(float at, float step)
    {
        // Each term is nonzero only within one step of the jump. With a step of 0.01, the plain
        // ramp at 0.995 gives 0.99 and the correction lowers it to 0.74; at 0.005 it raises -0.99
        // to -0.74.
        float after = MathF.Max(1f - at / step, 0f), before = MathF.Max(1f - (1f - at) / step, 0f);
        return 2f * at - 1f + after * after - before * before;
    }

    // A two-pole state-variable filter with trapezoidal integrators, stable at every corner.
    private void LowPass(Span<float> block, float corner)
    {
        // The tangent grows without bound towards half the sample rate, 22050 Hz, so the corner is
        // capped below that.
        var gain = MathF.Tan(MathF.PI * MathF.Min(corner, HighestCorner) * SampleSeconds);
        var damping = Scalar.Lerp(1.4f, 0.1f, tone.Resonance);
        var scale = 1f / (1f + gain * (gain + damping));
        foreach (ref var sample in block)
        {
            var bandNow = scale * (band + gain * (sample - low));
            sample = low + gain * bandNow;
            band = 2f * bandNow - band;
            low = 2f * sample - low;
        }
    }

    private void HighPass(Span<float> block)
    {
        var follow = 1f - MathF.Exp(-MathF.Tau * tone.HighPass * SampleSeconds);
        // The follower is updated first and then subtracted: it tracks the slow part of the
        // signal, and what remains is the high part.
        foreach (ref var sample in block)
            sample -= rumble += follow * (sample - rumble);
    }

    private static float Advance(ref float phase, float step) => phase = Wrap(phase + step);

    private static float Wrap(float phase) => phase - MathF.Floor(phase);
}
