/*
 * Defines the basic tones, which callers vary through copies made by a with expression, At, On or
 * Run, so that the shared fields stay as they are. The first group names no frequency, because the
 * notes supply it; the drums and effects below set their own length, and their own pitch unless
 * they are noise. Whoosh and Scatter build tones from arguments instead.
 */
namespace Carvona.Content.Sounds;

/// <summary>The tones from which the effects and the music are put together.</summary>
public static class Timbres
{
    public static readonly Tone Bell = new(Wave.Sine, Seconds: 0.6f) { Decay = 0.22f, Ring = (3.5f, 1.1f), Release = 0.2f };
    public static readonly Tone Glass = new(Wave.Sine, Seconds: 0.25f) { Decay = 0.1f, Ring = (7f, 0.5f), Release = 0.12f };
    public static readonly Tone Marimba = new(Wave.Sine, Seconds: 0.25f) { Decay = 0.13f, Ring = (4f, 1.3f), Release = 0.1f };
    public static readonly Tone SteelDrum = new(Wave.Sine) { Attack = 0.008f, Decay = 0.32f, Ring = (2f, 2.1f), Detune = 0.004f, Release = 0.15f };
    public static readonly Tone Keys = new(Wave.Sine) { Decay = 0.6f, Ring = (1f, 1.7f), Release = 0.1f };
    /// <summary>
    /// The LowPass pair is the cutoff at the start and at the end, as in Whoosh: falling from 4200
    /// to 900 dulls the note as it dies.
    /// </summary>
    public static readonly Tone Pluck = new(Wave.Saw) { Decay = 0.16f, LowPass = (4200f, 900f), Release = 0.08f };
    public static readonly Tone Organ = new(Wave.Square) { Attack = 0.006f, LowPass = (2400f, 1500f), Detune = 0.003f, Release = 0.04f };
    public static readonly Tone Brass = new(Wave.Saw) { Attack = 0.02f, Decay = 1.2f, LowPass = (3400f, 1800f), Detune = 0.005f, Release = 0.08f };
    public static readonly Tone Lead = new(Wave.Square) { Attack = 0.008f, Decay = 0.9f, LowPass = (3800f, 2200f), Vibrato = 0.004f, Release = 0.07f };
    public static readonly Tone Whistle = new(Wave.Triangle) { Attack = 0.03f, Decay = 1.6f, Vibrato = 0.007f, Release = 0.1f };
    /// <summary>
    /// The filter opens from 1100 to 1600, where the other filtered tones here close, so a held
    /// chord slowly brightens.
    /// </summary>
    public static readonly Tone Pad = new(Wave.Saw) { Attack = 0.25f, LowPass = (1100f, 1600f), Detune = 0.007f, Release = 0.45f };
    public static readonly Tone RoundBass = new(Wave.Sine) { Attack = 0.005f, Decay = 0.55f, Ring = (1f, 1.9f), Release = 0.04f };
    public static readonly Tone SynthBass = new(Wave.Saw) { Decay = 0.4f, LowPass = (1100f, 320f), Resonance = 0.3f, Release = 0.03f };

    public static readonly Tone Kick = new(Wave.Sine, 150f, 0.09f) { Attack = 0.001f, Slide = 0.32f, Decay = 0.09f, Release = 0.12f };
    public static readonly Tone Snare = new(Wave.Noise, Seconds: 0.16f) { Attack = 0.001f, Decay = 0.055f, HighPass = 500f, LowPass = (7500f, 3500f) };
    public static readonly Tone HiHat = new(Wave.Noise, Seconds: 0.06f) { Attack = 0.001f, Decay = 0.018f, HighPass = 7000f };
    /// <summary>
    /// The attack of 0.018 s, against 0.001 s for HiHat, makes the noise swell instead of strike.
    /// </summary>
    public static readonly Tone Shaker = new(Wave.Noise, Seconds: 0.07f) { Attack = 0.018f, Decay = 0.03f, HighPass = 5000f };
    public static readonly Tone Cymbal = new(Wave.Noise, Seconds: 1.2f) { Decay = 0.42f, HighPass = 4500f, LowPass = (15000f, 7000f), Release = 0.3f };
    public static readonly Tone Conga = new(Wave.Sine, 270f, 0.12f) { Attack = 0.001f, Slide = 0.82f, Decay = 0.06f, Release = 0.06f };
    public static readonly Tone WoodBlock = new(Wave.Sine, 880f, 0.06f) { Attack = 0.001f, Decay = 0.02f, Ring = (1.6f, 1f) };

    public static readonly Tone Bubble = new(Wave.Sine, 420f, 0.06f) { Slide = 2.1f, Decay = 0.04f };
    public static readonly Tone Thud = new(Wave.Sine, 130f, 0.14f) { Attack = 0.001f, Slide = 0.4f, Decay = 0.08f, Ring = (1.4f, 1.2f), Release = 0.08f };
    public static readonly Tone Crunch = new(Wave.Noise, Seconds: 0.12f) { Attack = 0.001f, Decay = 0.04f, LowPass = (3800f, 700f) };

    /// <summary>Air rushing by, with a filter that sweeps between two frequencies.</summary>
    public static Tone Whoosh(float seconds, float fromHz, float toHz) => new(Wave.Noise, Seconds: seconds)
    {
        Attack = seconds / 2f, Release = seconds / 2f, LowPass = (fromHz, toHz), Resonance = 0.6f, HighPass = 200f,
    };

    /// <summary>Copies of a tone at random times, pitches and places that die away: debris, droplets, sparks.</summary>
    public static IEnumerable<Tone> Scatter(Tone tone, int count, float seconds, float lowHz, float highHz, float start = 0f)
    {
        // Seeding with the count gives the same pattern each time the sequence is enumerated, so a
        // clip is built alike every time. Two scatters of equal count also share their timing;
        // change the count to get another pattern.
        var rng = new Rng(count);
        for (var i = 0; i < count; i++)
        {
            // Each copy gets a random moment within its own equal slot, which keeps the copies in
            // order and evenly spread. With a count of 10, i = 3 and a random value of 0.5,
            // progress is 0.35; over 0.6 s from a start of 0.4 s, that copy sounds at 0.61 s. A
            // count of zero never reaches the division.
            var progress = (i + rng.Value) / count;
            // The second argument falls from 1 towards 0.3 as progress nears 1. Hz and Pan replace
            // those of the given tone, and the order in which they draw from the generator is part
            // of the pattern.
            yield return tone.At(start + progress * seconds, 1f - 0.7f * progress) with { Hz = rng.Range(lowHz, highHz), Pan = rng.Range(-0.6f, 0.6f) };
        }
    }
}
