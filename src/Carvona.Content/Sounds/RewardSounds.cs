/*
 * Registers the clips played for coins, stars, reveals, level-ups, quests, chests and the prize
 * wheel. Each name is paired with a lambda, so its tones are put together only when the catalogue
 * calls for the clip. Star, Shining and Sparkles hold what several clips share: a chord with a
 * thud, the common loudness and reverb, and a tail of glints.
 */
using static Carvona.Content.Sounds.Timbres;

namespace Carvona.Content.Sounds;

internal sealed class RewardSounds : ICatalogue
{
    private static readonly Tone Sparkle = Glass.At(0f, 0.35f);

    public void Register(Catalogue sounds)
    {
        sounds.Clip("sfx_reward_coin", () => new([.. Glass.Run("E6 B6", 0.035f)]) { Loudness = -25f });
        sounds.Clip("sfx_reward_star1", () => Star("C5 G5 C6"));
        sounds.Clip("sfx_reward_star2", () => Star("E5 B5 E6"));
        sounds.Clip("sfx_reward_star3", () => Star("G5 D6 G6"));
        sounds.Clip("sfx_reward_reveal", () => Shining([Whoosh(0.25f, 600f, 6000f), .. Bell.Run("C5 E5 G5 C6 E6", 0.055f, 0.1f), .. Sparkles(0.35f)]));
        // Three notes 0.12 s apart fill the first 0.36 s, so the held chord, cymbal and kick all
        // land on the fourth beat.
        sounds.Clip("sfx_reward_levelup", () => Shining([
            .. (Brass with { Seconds = 0.1f }).Run("G4 G4 G4", 0.12f), .. (Brass with { Seconds = 0.7f }).Run("E4 G4 C5 E5", 0f, 0.36f),
            Cymbal.At(0.36f, 0.8f), Kick.At(0.36f, 2f), .. Sparkles(0.5f)]));
        sounds.Clip("sfx_reward_quest", () => Shining([.. SteelDrum.Run("G4 C5 E5 G5", 0.08f), Bell.On("C6").At(0.34f)]));
        // Scatter seeds its random numbers with the count, so 6 and 5 keep knocks and glints out
        // of step.
        sounds.Clip("sfx_reward_chestshake", () => new([.. Scatter(WoodBlock, 6, 0.35f, 220f, 380f), .. Scatter(Sparkle, 5, 0.35f, 2400f, 3600f)])
        {
            Loudness = -21f,
        });
        sounds.Clip("sfx_reward_chestopen", () => Shining([Thud.At(0f, 1.6f), Crunch, .. Bell.Run("G4 C5 D5 G5 C6 D6 G6", 0.05f, 0.1f), .. Sparkles(0.4f)]));
        sounds.Clip("sfx_reward_wheeltick", () => new(WoodBlock with { Hz = 1100f }, HiHat.At(0f, 0.4f)) { Loudness = -24f });
    }

    private static SoundClip Star(string notes) => Shining([Thud, .. Bell.Run(notes, 0.025f), Cymbal.At(0f, 0.2f)]);

    private static SoundClip Shining(Tone[] tones) => new(tones) { Loudness = -16f, Reverb = 0.35f };

    /// <summary>
    /// The count is fixed, so each caller gets the same pattern of glints, only shifted by its
    /// start.
    /// </summary>
    private static IEnumerable<Tone> Sparkles(float start) => Scatter(Sparkle, 10, 0.6f, 2000f, 5000f, start);
}
