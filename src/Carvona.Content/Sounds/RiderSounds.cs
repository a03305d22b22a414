/*
 * Registers the clips of a rider under way: hits, splashes, the wake, turbo and crashes. All but
 * the wake are single shots layered from the shared timbres, while Wake builds a loop.
 */
using static Carvona.Content.Sounds.Timbres;

namespace Carvona.Content.Sounds;

internal sealed class RiderSounds : ICatalogue
{
    /// <summary>
    /// Sets the stream's length, the spread of the bubbles and the loop point together, so they
    /// stay equal when it changes.
    /// </summary>
    private const float WakeSeconds = 3f;

    private static readonly Tone Spray = new(Wave.Noise, Seconds: 0.55f) { Attack = 0.015f, Decay = 0.18f, LowPass = (6500f, 1100f), HighPass = 250f };

    public void Register(Catalogue sounds)
    {
        sounds.Clip("sfx_player_ridehitimpact", () => new(Thud, Crunch.At(0f, 0.45f), WoodBlock.At(0.02f, 0.15f)) { Loudness = -19f, MostVoices = 2 });
        sounds.Clip("sfx_player_ridesplashimpact", () => new([Spray, Thud.At(0f, 0.35f), .. Scatter(Bubble.At(0f, 0.25f), 9, 0.45f, 350f, 1100f, 0.05f)])
        {
            Loudness = -23f, MostVoices = 2,
        });
        sounds.Clip("sfx_player_ridewakemovement", Wake);
        sounds.Clip("sfx_player_turbo", () => new(Whoosh(0.35f, 300f, 3800f), Brass with { Hz = 110f, Seconds = 0.4f, Slide = 2f, Decay = 0.3f, Volume = 0.5f })
        {
            Loudness = -20f, MostVoices = 2,
        });
        // The glass starts at 0.15 s, behind the first blow, and its five pieces fall within the
        // next 0.5 s.
        sounds.Clip("sfx_player_crash", () => new([Thud.At(0f, 1.5f), Crunch, WoodBlock with { Hz = 420f, Decay = 0.07f }, .. Scatter(Glass.At(0f, 0.2f), 5, 0.5f, 1800f, 2800f, 0.15f)])
        {
            Loudness = -16f,
        });
    }

    // The stream fades in and out over the same time, so its two ends blend where the loop joins.
    private static SoundClip Wake()
    {
        // Both filter ends are 1900, so the noise does not change colour between the start and the
        // end of the loop.
        var stream = new Tone(Wave.Noise, Seconds: WakeSeconds) { Attack = 0.2f, Release = 0.2f, LowPass = (1900f, 1900f), HighPass = 300f };
        // The right copy starts 1.3 s after the left, so the two do not fade at the same moment
        // and leave a gap.
        return new([stream with { Pan = -0.5f }, stream with { Pan = 0.5f, Hz = 1f, Start = 1.3f }, .. Scatter(Bubble.At(0f, 0.12f), 40, WakeSeconds, 400f, 1300f)])
        {
            LoopSeconds = WakeSeconds, Loudness = -23f,
        };
    }
}
