/*
 * Registers the sounds heard during a race: signals, pickups, boosters, breaking objects and
 * things in the world. Each clip is built from copies of the shared timbres, with start times
 * chosen so that its parts follow or cover one another. When you change the length or spacing of
 * one part, check the start times of those after it.
 */
using static Carvona.Content.Sounds.Timbres;

namespace Carvona.Content.Sounds;

internal sealed class RaceSounds : ICatalogue
{
    /// <summary>
    /// A plain lead note without vibrato, the base of the countdown, go and powerup sounds.
    /// </summary>
    private static readonly Tone Beep = Lead with { Seconds = 0.14f, Vibrato = 0f };

    public void Register(Catalogue sounds)
    {
        sounds.Clip("sfx_game_countdown", () => new(Beep.On("C5")) { Loudness = -20f });
        // A spacing of 0 starts all three notes together, as a chord.
        sounds.Clip("sfx_game_go", () => new([.. (Beep with { Seconds = 0.45f }).Run("C5 G5 C6", 0f)]) { Loudness = -18f, Reverb = 0.2f });
        sounds.Clip("sfx_game_checkpoint", () => new([.. Bell.Run("G5 C6 G6", 0.08f)]) { Loudness = -17f, Reverb = 0.3f });
        // Four notes 0.045 apart put the next step at 0.18, which is where the glass comes in.
        sounds.Clip("sfx_game_stunt", () => new([.. Pluck.Run("C5 E5 G5 C6", 0.045f), Glass.On("C7").At(0.18f, 0.5f)]) { Loudness = -19f, Reverb = 0.2f });
        // Turns the vibrato that Beep removes back on. The bells enter at 0.3, just before the
        // 0.35 second sweep ends.
        sounds.Clip("sfx_game_powerup", () => new([Beep with { Hz = 220f, Seconds = 0.35f, Slide = 4f, Vibrato = 0.08f, VibratoHz = 24f }, .. Bell.Run("A5 E6", 0.06f, 0.3f)])
        {
            Loudness = -18f, Reverb = 0.2f,
        });
        // The run starts notes at 0, 0.1 and 0.2, so the long chord, the cymbal and the kick land
        // on the next step, 0.3. A changed spacing must move all three.
        sounds.Clip("sfx_game_levelcompleted", () => new([
            .. (Brass with { Seconds = 0.11f }).Run("C5 E5 G5", 0.1f), .. (Brass with { Seconds = 0.65f }).Run("G4 E5 G5 C6", 0f, 0.3f),
            Cymbal.At(0.3f), Kick.At(0.3f, 2f)])
        {
            Loudness = -15f, Reverb = 0.35f,
        });
        // The thud comes 0.02 seconds after the falling whistle has ended.
        sounds.Clip("sfx_game_levelfailed", () => new(Whistle with { Hz = 1100f, Seconds = 0.5f, Slide = 0.25f }, Thud.At(0.52f, 1.4f))
        {
            Loudness = -19f, Reverb = 0.2f,
        });

        // Only this clip and the speed booster set MostVoices here, to 6 and 2.
        sounds.Clip("sfx_pickup_coin", () => new([.. Glass.Run("G5 C6", 0.04f)]) { Loudness = -22f, MostVoices = 6 });
        // The fifth bell starts at 0.22, while the whoosh, lowered to 0.3 of its level, still
        // sounds.
        sounds.Clip("sfx_pickup_diamond", () => new([.. Bell.Run("C6 E6 G6 B6 D7", 0.055f), Whoosh(0.3f, 3000f, 9000f).At(0f, 0.3f)])
        {
            Loudness = -16f, Reverb = 0.45f,
        });
        sounds.Clip("sfx_booster_speed", () => new(Whoosh(0.3f, 500f, 5200f), Pluck with { Hz = 160f, Seconds = 0.35f, Slide = 3.5f, Decay = 0.25f })
        {
            Loudness = -19f, MostVoices = 2,
        });

        sounds.Clip("sfx_break_wood", () => new([Thud, Crunch, .. Scatter(WoodBlock, 8, 0.3f, 250f, 700f)]) { Loudness = -17f });
        sounds.Clip("sfx_break_glass", () => new([Snare, .. Scatter(Glass.At(0f, 0.4f), 14, 0.35f, 1800f, 5200f)]) { Loudness = -19f, Reverb = 0.15f });
        // Ring and Decay are changed on a copy, so the Bell of the other clips keeps its own.
        sounds.Clip("sfx_break_metal", () => new([Crunch, .. Scatter(Bell with { Ring = (1.41f, 3f), Decay = 0.1f }, 4, 0.25f, 240f, 560f)]) { Loudness = -19f });
        sounds.Clip("sfx_break_soft", () => new([Thud with { Hz = 210f }, Crunch.At(0f, 0.6f), .. Scatter(Bubble, 3, 0.18f, 200f, 380f)]) { Loudness = -19f });
        sounds.Clip("sfx_break_pop", () => new(Snare with { Decay = 0.02f }, Bubble with { Hz = 900f, Slide = 0.3f }) { Loudness = -20f });
        sounds.Clip("sfx_world_spring", () => new(Whistle with { Hz = 170f, Seconds = 0.4f, Slide = 2.6f, Decay = 0.2f, Vibrato = 0.15f, VibratoHz = 22f })
        {
            Loudness = -19f,
        });
        // The whistle climbs for 0.3 seconds; thud and crunch then strike together at 0.33 as the
        // bang.
        sounds.Clip("sfx_world_fireworks", () => new([
            Whistle with { Hz = 900f, Seconds = 0.3f, Slide = 2.2f, Volume = 0.2f }, Thud.At(0.33f), Crunch.At(0.33f),
            .. Scatter(HiHat, 22, 0.7f, 100f, 900f, 0.45f)])
        {
            Loudness = -20f, Reverb = 0.35f,
        });
    }
}
