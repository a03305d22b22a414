namespace Carvona.Engine.Audio;

public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}

/// <summary>One note of the synthesiser: an oscillator, a filter and an envelope. Times are seconds, frequencies Hz.</summary>
public sealed record Tone(Wave Wave, float Hz = 440f, float Seconds = 0.2f)
{
    public float Start { get; init; }

    public float Volume { get; init; } = 1f;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    public float Attack { get; init; } = 0.003f;

    /// <summary>The time in which the level falls to about a third; 0 holds it.</summary>
    public float Decay { get; init; }

    /// <summary>The fade after <see cref="Seconds"/>.</summary>
    public float Release { get; init; } = 0.03f;

    /// <summary>The ratio that the pitch has slid by at the end of the note.</summary>
    public float Slide { get; init; } = 1f;

    /// <summary>The depth of the wobble in pitch, as a ratio: 0.01 is a singer's.</summary>
    public float Vibrato { get; init; }

    public float VibratoHz { get; init; } = 5.5f;

    /// <summary>Adds a second oscillator that is sharp by this ratio, which thickens the sound.</summary>
    public float Detune { get; init; }

    /// <summary>Frequency modulation that dies away with the note: whole ratios sound like wood and keys, others like bells.</summary>
    public (float Ratio, float Depth) Ring { get; init; }

    /// <summary>The low-pass filter's corner at the start and the end of the note; 0 leaves the filter out.</summary>
    public (float From, float To) LowPass { get; init; }

    /// <summary>How much the low-pass filter sings at its corner, 0 to 1.</summary>
    public float Resonance { get; init; }

    public float HighPass { get; init; }

    public float End => Start + Seconds + Release;

    /// <summary>This tone at another time and level.</summary>
    public Tone At(float start, float volume = 1f) => this with { Start = start, Volume = Volume * volume };

    /// <summary>This tone at the pitch of a note such as "C5", "F#3" or "Bb4".</summary>
    public Tone On(string note) => this with { Hz = Pitches.Hz(Pitches.Parse(note)) };

    /// <summary>This tone on each of the blank-separated notes in turn; with no <paramref name="gap"/> they are a chord.</summary>
    public IEnumerable<Tone> Run(string notes, float gap, float start = 0f) =>
        notes.Split(' ').Select((note, i) => On(note).At(start + i * gap));
}
