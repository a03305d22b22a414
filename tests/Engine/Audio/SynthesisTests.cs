/*
 * Renders tones with a zero attack, release or length, and checks that both they and a later tone
 * in the same clip are heard.
 */
namespace Carvona.Tests.Engine.Audio;

public sealed class SynthesisTests
{
    public static TheoryData<Tone> AbruptTones =>
    [
        new Tone(Wave.Saw) { Attack = 0f },
        new Tone(Wave.Square) { Release = 0f },
        new Tone(Wave.Sine, Seconds: 0f) { Release = 0.1f },
    ];

    [Theory]
    [MemberData(nameof(AbruptTones))]
    public void A_tone_that_starts_or_stops_at_once_is_heard_and_the_rest_of_its_clip_too(Tone tone)
    {
        var samples = Synthesiser.Render(new SoundClip(tone, new Tone(Wave.Sine, Seconds: 0.5f).At(0.3f)) { Reverb = 0.3f });

        // The abrupt tone is sought in the first quarter, the sine that starts at 0.3 s in the
        // second half.
        var (first, last) = (PeakOf(samples.AsSpan(0, samples.Length / 4)), PeakOf(samples.AsSpan(samples.Length / 2)));
        Assert.True(first > 1000 && last > 1000, $"The peaks are {first} and {last}.");
    }

    private static int PeakOf(ReadOnlySpan<short> samples)
    {
        var peak = 0;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs((int)sample));
        return peak;
    }
}
