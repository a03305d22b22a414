namespace Carvona.Engine.Audio;

/// <summary>Mixes a clip's tones, adds its room and brings it to its loudness.</summary>
public static class Synthesiser
{
    private const int Rate = AudioOutput.SampleRate;

    // The ear judges loudness over about this many frames.
    private const int LoudnessWindow = Rate / 8;
    private const int FadeOutFrames = Rate / 200;

    /// <summary>Left and right samples in turn.</summary>
    public static short[] Render(SoundClip clip)
    {
        var mix = new Vector2[(int)MathF.Ceiling(clip.Seconds * Rate)];
        foreach (var repeats in clip.Tones.GroupBy(tone => tone with { Start = 0f, Volume = 1f, Pan = 0f }))
        {
            var wave = new Oscillator(repeats.Key).Render();
            foreach (var tone in repeats)
                Add(mix, wave, tone);
        }

        if (clip.Reverb > 0f)
            AddRoom(mix, clip);
        return Master(mix, clip);
    }

    private static void Add(Vector2[] mix, float[] wave, Tone tone)
    {
        var (right, left) = MathF.SinCos((tone.Pan + 1f) * MathF.PI / 4f);
        var gain = new Vector2(left, right) * tone.Volume;
        var frame = (int)(tone.Start * Rate) % mix.Length;
        foreach (var sample in wave)
        {
            mix[frame] += gain * sample;
            if (++frame == mix.Length)
                frame = 0;
        }
    }

    private static void AddRoom(Vector2[] mix, SoundClip clip)
    {
        var room = new Reverb();

        // A loop starts in a room that still rings from its end.
        for (var i = clip.Loops ? Math.Max(mix.Length - 2 * Rate, 0) : mix.Length; i < mix.Length; i++)
            room.Next(mix[i]);
        foreach (ref var frame in mix.AsSpan())
            frame += room.Next(frame) * clip.Reverb;
    }

    private static short[] Master(Vector2[] mix, SoundClip clip)
    {
        // A short sound is heard at its loudest moment, and a loop over its whole length.
        var gain = AudioMixer.ToGain(clip.Loudness) / LoudestLevel(mix, clip.Loops ? mix.Length : LoudnessWindow);
        var samples = new short[mix.Length * 2];
        for (var i = 0; i < mix.Length; i++)
        {
            var frame = mix[i] * gain * (clip.Loops ? 1f : Scalar.Clamp01((mix.Length - 1f - i) / FadeOutFrames));
            samples[2 * i] = (short)(AudioOutput.Limit(frame.X) * short.MaxValue);
            samples[2 * i + 1] = (short)(AudioOutput.Limit(frame.Y) * short.MaxValue);
        }

        return samples;
    }

    private static float LoudestLevel(Vector2[] mix, int window)
    {
        double energy = 0, most = float.Epsilon;
        for (var i = 0; i < mix.Length; i++)
        {
            energy += mix[i].LengthSquared() - (i >= window ? mix[i - window].LengthSquared() : 0f);
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / (2 * window));
    }
}
