/*
 * Registers the looping music of the three worlds. Each song has 24 bars in three parts of eight:
 * the tune, a bridge over other chords, and the tune again with other instruments. The chords of
 * the last part repeat those of the first, which lets one tune serve both. Tunes and bridges are
 * constants of eight bars with eight steps each, while the accompaniment is written as short
 * patterns that Song repeats.
 */
using static Carvona.Content.Sounds.Timbres;

namespace Carvona.Content.Sounds;

/// <summary>
/// No song here sets Swing, so the off-beats fall exactly halfway between the beats.
/// </summary>
internal sealed class WorldMusic : ICatalogue
{
    /// <summary>
    /// Fits G C D G G C D7 G. On its return steel drum and brass play it together, and only the
    /// brass has an echo, so the repeats aren't doubled.
    /// </summary>
    private const string LagoonTune = """
        D5 - - G5 - - B5 - | C6 - B5 A5 - G5 E5 - | F#5 - - A5 - - D6 - | B5 - A5 G5 - - . . |
        D5 - - G5 - - B5 - | E6 - D6 C6 - B5 A5 - | A5 B5 C6 A5 - F#5 D5 F#5 | G5 - G5 G5 - . . .
        """;

    /// <summary>
    /// Fits C G D Em C G Am D7. The "." after a G5 cuts it to one eighth, about 0.2 seconds, where
    /// "-" would hold it. The last bar runs down to C5, just below the D5 on which the tune
    /// returns.
    /// </summary>
    private const string LagoonBridge = """
        E5 G5 . G5 . E5 G5 A5 | B5 - G5 - D5 - . . | D5 F#5 . F#5 . D5 F#5 A5 | G5 - E5 - B4 - . . |
        E5 G5 . G5 . E5 G5 C6 | B5 - D6 - B5 - G5 - | A5 - C6 B5 - A5 G5 - | A5 - - - F#5 E5 D5 C5
        """;

    /// <summary>
    /// Fits Am Am G Am F C E7 Am. The G#5 in the seventh bar is the third of E7, so it has to
    /// change if that chord does.
    /// </summary>
    private const string CanyonTune = """
        A4 - - E5 - - D5 E5 | C5 - A4 - - - . G4 | B4 - - D5 - - G5 - | E5 - - - - - . . |
        F5 - - A5 - - G5 F5 | E5 - - G5 - - E5 C5 | B4 - E5 - G#5 - B5 - | A5 - - - - - . .
        """;

    /// <summary>
    /// Fits F G C Am Dm Am E E7. The closing rest leaves a short breath before the tune comes back.
    /// </summary>
    private const string CanyonBridge = """
        C6 - - - A5 - F5 A5 | B5 - - - G5 - D5 G5 | E6 - - D6 C6 - G5 - | A5 - - - - - E5 G5 |
        A5 - - - F5 - D5 F5 | E5 - A5 - C6 - B5 A5 | B5 - - - G#5 - E5 - | D5 - E5 - B4 - - .
        """;

    /// <summary>
    /// Fits Bm G D A, played twice. The fifth bar repeats the first, then the line goes another
    /// way.
    /// </summary>
    private const string PeaksTune = """
        F#5 - - B5 - - C#6 D6 | B5 - - G5 - - D5 - | F#5 - - A5 - - D6 - | C#6 - A5 - E5 - - . |
        F#5 - - B5 - - C#6 D6 | E6 - - D6 - - B5 - | A5 - F#5 A5 - D6 - E6 | C#6 - - - - - . .
        """;

    /// <summary>
    /// Fits GM7 A F#m Bm Em7 G A F#7. The A#5 in the last bar is the third of F#7, which leads back
    /// to the Bm that opens the tune.
    /// </summary>
    private const string PeaksBridge = """
        B4 - - - D5 - G5 - | E5 - - - - - C#5 E5 | F#5 - - - A5 - C#6 - | B5 - - - - - F#5 A5 |
        G5 - - - B5 - E6 - | D6 - - - B5 - G5 - | A5 - - - C#6 - E6 - | C#6 - - - A#5 - F#5 -
        """;

    public void Register(Catalogue sounds)
    {
        // Bars last about 1.74 seconds, so the loop takes about 42. The snare pattern has four
        // bars, the last of them a fill, and so comes round six times.
        sounds.Clip("music_World01", SunnyLagoon);
        // The loop takes about 39 seconds. The gallop is in the chord line: of the four sixteenths
        // in a beat, the first, third and fourth sound.
        sounds.Clip("music_World02", CopperCanyon);
        // The loop takes about 44 seconds. The pad's single step fills the bar, so each chord
        // lasts 0.9 of it, about 1.64 seconds. In the glass figure step 6 is the fifth an octave
        // up: over Bm, counted from B4, that is F#6.
        sounds.Clip("music_World03", StarlightPeaks);
    }

    /// <summary>A calypso on steel drums.</summary>
    private static SoundClip SunnyLagoon() => new Song(138f, "G C D G G C D7 G | C G D Em C G Am D7 | G C D G G C D7 G")
        .Melody(SteelDrum with { Volume = 0.6f }, ..8, LagoonTune, echo: 0.15f)
        .Melody(Marimba with { Volume = 0.8f }, 8..16, LagoonBridge, echo: 0.2f)
        .Melody(SteelDrum with { Volume = 0.5f }, 16.., LagoonTune)
        .Melody(Brass with { Volume = 0.22f, Pan = 0.3f }, 16.., LagoonTune, echo: 0.3f)
        .Chords(Organ with { Volume = 0.13f, Pan = -0.45f }, .., "B3", ". . x . . . x . . . x . . x . .")
        .Figure(RoundBass with { Volume = 0.65f }, .., "E2", "1 - . 2 3 - 1 . | 1 - . 3 4 - 3 .")
        .Drum(Kick with { Volume = 0.8f }, .., "xxxx")
        .Drum(Snare with { Volume = 0.45f }, .., "...x..x....x..x.|...x..x....x..x.|...x..x....x..x.|...x..x...xoxoxx")
        .Drum(Conga with { Volume = 0.3f, Pan = 0.5f }, 8.., "..xo..x...xo.ox.")
        .Drum(Shaker with { Volume = 0.4f, Pan = 0.3f }, .., "xoxoxoxoxoxoxoxo")
        .Drum(Cymbal with { Volume = 0.28f }, .., "x|.|.|.|.|.|.|.")
        .Loop(reverb: 0.18f);

    /// <summary>A gallop with a twanging lead and a whistle.</summary>
    private static SoundClip CopperCanyon() => new Song(148f, "Am Am G Am F C E7 Am | F G C Am Dm Am E E7 | Am Am G Am F C E7 Am")
        .Melody(Pluck with { Volume = 0.65f, Decay = 0.5f, Vibrato = 0.005f, Resonance = 0.35f }, ..8, CanyonTune, echo: 0.3f)
        .Melody(Whistle with { Volume = 0.45f }, 8..16, CanyonBridge, echo: 0.25f)
        .Melody(Brass with { Volume = 0.4f }, 16.., CanyonTune, echo: 0.25f)
        .Chords(Pluck with { Volume = 0.16f, Pan = -0.45f }, .., "G3", "x . x x x . x x x . x x x . x x")
        .Figure(Pluck with { Volume = 0.16f, Pan = 0.55f }, 8.., "E4", "1 2 3 1 2 3 4 3")
        .Figure(RoundBass with { Volume = 0.65f }, .., "E2", "1 - . 1 3 - . 3")
        .Drum(Kick with { Volume = 0.8f }, .., "x...x..o")
        .Drum(Snare with { Volume = 0.5f }, .., "..oox.oo..oox.oo")
        .Drum(WoodBlock with { Volume = 0.14f, Pan = 0.4f }, .., "x.oox.oox.oox.oo")
        .Drum(Cymbal with { Volume = 0.28f }, .., "x|.|.|.|.|.|.|.")
        .Loop(reverb: 0.24f);

    /// <summary>A night drive with icy arpeggios.</summary>
    private static SoundClip StarlightPeaks() => new Song(132f, "Bm G D A Bm G D A | GM7 A F#m Bm Em7 G A F#7 | Bm G D A Bm G D A")
        .Melody(Bell with { Volume = 0.5f }, ..8, PeaksTune, echo: 0.35f)
        .Melody(Lead with { Volume = 0.4f }, 8..16, PeaksBridge, echo: 0.3f)
        .Melody(Lead with { Volume = 0.28f }, 16.., PeaksTune, echo: 0.3f)
        .Melody(Bell with { Volume = 0.35f, Pan = 0.3f }, 16.., PeaksTune)
        .Chords(Pad with { Volume = 0.11f, Pan = -0.3f }, .., "A3", "x")
        .Figure(Glass with { Volume = 0.14f, Pan = 0.55f }, .., "E4", "1 3 4 5 6 5 4 3 1 3 4 5 6 5 4 3")
        .Figure(SynthBass with { Volume = 0.55f }, .., "E2", "1 1 4 1 1 1 4 1")
        .Drum(Kick with { Volume = 0.9f }, .., "xxxx")
        .Drum(Snare with { Volume = 0.55f }, .., ".x.x|.x.x|.x.x|....x.......xoxx")
        .Drum(HiHat with { Volume = 0.55f, Pan = 0.3f }, .., "o.xoo.x.o.xoo.xo")
        .Drum(Cymbal with { Volume = 0.28f }, .., "x|.|.|.|.|.|.|.")
        .Loop(reverb: 0.3f);
}
