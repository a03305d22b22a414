/*
 * Registers the interface's sound effects, each under a name and as a function that builds the
 * clip. A clip mixes tones derived from the shared timbres; "with" makes a changed copy, so the
 * timbre itself stays as it was. At places a tone at a second and scales its level, and Run plays
 * a row of notes at a fixed spacing.
 */
using static Carvona.Content.Sounds.Timbres;

namespace Carvona.Content.Sounds;

internal sealed class InterfaceSounds : ICatalogue
{
    public void Register(Catalogue sounds)
    {
        sounds.Clip("sfx_gui_click", () => new(Bubble with { Hz = 520f }, WoodBlock.At(0f, 0.4f)) { Loudness = -21f });
        sounds.Clip("sfx_gui_confirm", () => new([.. Marimba.Run("G5 C6", 0.06f), Bubble.At(0f, 0.5f)]) { Loudness = -19f });
        sounds.Clip("sfx_gui_back", () => new(Bubble with { Hz = 760f, Slide = 0.5f }, WoodBlock.At(0f, 0.3f)) { Loudness = -22f });
        // At -34, the lowest loudness in this set; the highest is -17.
        sounds.Clip("sfx_gui_buttonover", () => new(WoodBlock with { Hz = 1500f }) { Loudness = -34f });
        // Two knocks, the second 45 milliseconds later at 1320 Hz.
        sounds.Clip("sfx_gui_toggle", () => new(WoodBlock, WoodBlock.At(0.045f) with { Hz = 1320f }) { Loudness = -24f });
        sounds.Clip("sfx_gui_tick", () => new(WoodBlock with { Hz = 1760f }) { Loudness = -28f });
        // Each note lasts 0.09 seconds and they start 0.12 apart, which leaves a short gap between
        // them.
        sounds.Clip("sfx_gui_denied", () => new([.. (Organ with { Seconds = 0.09f }).Run("Eb3 C3", 0.12f)]) { Loudness = -22f });
        sounds.Clip("sfx_gui_swoosh", () => new(Whoosh(0.16f, 500f, 3200f)) { Loudness = -28f });
        // The glass enters at 0.08, before the 0.11 second bubble has ended.
        sounds.Clip("sfx_gui_popup", () => new(Bubble with { Hz = 260f, Seconds = 0.11f, Decay = 0.09f }, Glass.On("G5").At(0.08f, 0.4f))
        {
            Loudness = -20f, Reverb = 0.15f,
        });
        sounds.Clip("sfx_gui_levelselect", () => new([.. Marimba.Run("C5 G5", 0.05f), Conga.At(0f, 0.6f)]) { Loudness = -20f });
        // Notes of 0.12 seconds start 0.07 apart, so neighbours overlap.
        sounds.Clip("sfx_gui_levelstart", () => new([.. (Brass with { Seconds = 0.12f }).Run("G4 C5 E5 G5", 0.07f), Whoosh(0.4f, 400f, 5000f)])
        {
            Loudness = -18f, Reverb = 0.25f,
        });
        // The bells start at 0.12, after the knock and the crunch.
        sounds.Clip("sfx_gui_levelunlock", () => new([WoodBlock, Crunch.At(0.05f, 0.6f), .. Bell.Run("E5 G5 C6 E6", 0.07f, 0.12f)])
        {
            Loudness = -17f, Reverb = 0.3f,
        });
        sounds.Clip("sfx_gui_upgrade", () => new([new(Wave.Triangle, 330f, 0.2f) { Slide = 3f }, .. Glass.Run("C6 E6 G6", 0.05f, 0.17f)])
        {
            Loudness = -18f, Reverb = 0.2f,
        });
        sounds.Clip("sfx_gui_purchase", () => new([Crunch.At(0f, 0.5f), .. Bell.Run("B5 E6", 0.08f, 0.04f), .. Scatter(Glass.At(0f, 0.3f), 7, 0.35f, 2400f, 4200f, 0.15f)])
        {
            Loudness = -17f, Reverb = 0.2f,
        });
        sounds.Clip("sfx_gui_shutter", () => new(Snare, WoodBlock, Crunch.At(0.08f)) { Loudness = -22f });
    }
}
