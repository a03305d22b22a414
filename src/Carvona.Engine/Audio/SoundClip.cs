namespace Carvona.Engine.Audio;

/// <summary>A sound made of tones. Its samples are synthesised on a worker thread, and only when there is a device to hear them.</summary>
public sealed class SoundClip(params IReadOnlyList<Tone> tones)
{
    private const float ReverbTail = 0.7f;

    private Task? preparing;
    private volatile short[]? samples;

    public IReadOnlyList<Tone> Tones => tones;

    /// <summary>When set, the clip repeats after this many seconds, and what rings on past the end sounds at the start.</summary>
    public float LoopSeconds { get; init; }

    /// <summary>In dB below full scale: the level of the loudest moment, or a loop's average level. Every clip is matched to it.</summary>
    public float Loudness { get; init; } = -16f;

    /// <summary>The share of room sound, 0 to 1.</summary>
    public float Reverb { get; init; }

    /// <summary>Playing it more often than this at once cuts off the oldest.</summary>
    public int MostVoices { get; init; } = 4;

    public bool Loops => LoopSeconds > 0f;

    public float Seconds => Loops ? LoopSeconds : ToneSeconds + (Reverb > 0f ? ReverbTail : 0f);

    /// <summary>Left and right in turn; none until they are ready.</summary>
    internal short[]? Samples => samples;

    private float ToneSeconds { get; } = tones.Max(tone => tone.End);

    internal void Prepare() => preparing ??= Task.Run(() => samples = Synthesiser.Render(this));
}
