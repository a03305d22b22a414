/*
 * Registers the three looping songs of the menus and result screens. Each gives Song a tempo and
 * one chord per bar, then adds melody, chords, figures and drums over ranges of bars, and ends
 * with Loop, which makes the clip. The number of chords sets the length, and a line shorter than
 * its range repeats.
 */
using static Carvona.Content.Sounds.Timbres;

namespace Carvona.Content.Sounds;

internal sealed class MenuMusic : ICatalogue
{
    /// <summary>
    /// Eight bars of eight steps. Each row but the last must end in "|": a line break counts only
    /// as a blank, so without it two bars would run together.
    /// </summary>
    private const string Theme = """
        G4 C5 E5 G5 - E5 G5 - | A5 - G5 - D5 - - . | A4 C5 E5 A5 - G5 E5 - | F5 - E5 - C5 - - . |
        G4 C5 E5 G5 - E5 G5 - | B5 - A5 G5 - D5 G5 - | A5 - F5 - G5 F5 E5 D5 | C5 - - - . . . .
        """;

    /// <summary>
    /// Eight bars, written for the middle eight chords of MainTheme.
    /// </summary>
    private const string Bridge = """
        A5 - - G5 A5 - C6 - | B5 - - A5 G5 - D5 - | G5 - - E5 G5 - B5 - | A5 - - G5 E5 - - . |
        F5 - E5 F5 - A5 - . | G5 - E5 G5 - C6 - . | D6 - C6 - A5 - F5 A5 | G5 - - - . D5 B4 A4
        """;

    public void Register(Catalogue sounds)
    {
        sounds.Clip("music_MainTheme", MainTheme);
        sounds.Clip("music_LevelComplete", Victory);
        sounds.Clip("music_LevelFailed", TryAgain);
    }

    /// <summary>
    /// 24 bars of about 2.07 seconds. The last eight chords equal the first eight, so Theme fits
    /// both. In the pluck figure over C, step 1 is C4, the first C at or above G3, and step 5 is
    /// the third an octave up, E5. The fourth snare bar has 16 steps and the others 8; each bar is
    /// divided by its own count.
    /// </summary>
    private static SoundClip MainTheme() => new Song(116f, "C G Am F C G F C | F G Em Am Dm7 C Dm7 G7 | C G Am F C G F C")
        .Melody(Marimba with { Volume = 0.8f }, ..8, Theme, echo: 0.22f)
        .Melody(Whistle with { Volume = 0.45f }, 8..16, Bridge, echo: 0.25f)
        .Melody(SteelDrum with { Volume = 0.55f }, 16.., Theme, echo: 0.2f)
        .Chords(Keys with { Volume = 0.17f, Pan = -0.35f }, .., "G3", "x - . x - . x .")
        .Figure(Pluck with { Volume = 0.17f, Pan = 0.5f }, 8.., "G3", "1 3 4 3 5 3 4 3")
        .Figure(RoundBass with { Volume = 0.6f }, .., "E2", "1 - . 1 3 - 1 . | 1 - . 1 . 3 4 3")
        .Drum(Kick with { Volume = 0.8f }, .., "x..ox...")
        .Drum(Snare with { Volume = 0.5f }, .., "..x...x.|..x...x.|..x...x.|....x.......x.oo")
        .Drum(Shaker with { Volume = 0.4f, Pan = 0.3f }, .., "ooxoooxoooxoooxo")
        .Drum(Cymbal with { Volume = 0.25f }, 8.., "x|.|.|.|.|.|.|.")
        .Loop(reverb: 0.22f);

    /// <summary>
    /// Sixteen bars of 2 seconds. Swing 0.2 delays the off-beat eighths by 0.2 of 0.25 seconds,
    /// that is 0.05. The drums start at bar 1, so the pick-up in bar 0 has only chords and bass
    /// under it, on each pass of the loop. The sevenths of Gm7 and C7 sound in Chords, since Figure
    /// counts through root, third and fifth.
    /// </summary>
    private static SoundClip Victory() => new Song(120f, "F Bb C F Dm Bb Gm7 C7 | F Bb C Am Dm Bb C F") { Swing = 0.2f }
        .Melody(Bell with { Volume = 0.45f }, .., """
            . . . . C5 F5 A5 C6 | D6 - Bb5 - F5 - Bb5 - | C6 - G5 - E5 G5 Bb5 G5 | A5 - - - . F5 G5 A5 |
            F5 - D5 F5 - A5 - . | F5 - D5 F5 - Bb5 - . | Bb5 A5 G5 F5 G5 - D5 - | E5 - G5 - - - . . |
            A5 - F5 - C5 F5 A5 C6 | D6 - Bb5 - F5 - D6 - | E6 - C6 - G5 C6 D6 E6 | C6 - A5 - - E5 G5 A5 |
            F5 - D5 F5 - A5 - . | Bb5 - F5 Bb5 - D6 - . | C6 - Bb5 A5 G5 - E5 - | F5 - - - . . . .
            """, echo: 0.15f)
        .Chords(Keys with { Volume = 0.19f, Pan = -0.3f }, .., "A3", ". . x - . x . .")
        .Figure(RoundBass with { Volume = 0.55f }, .., "E2", "1 2 3 2")
        .Drum(Kick with { Volume = 0.6f }, 1.., "x...x...")
        .Drum(Snare with { Volume = 0.35f }, 1.., "..x...x.")
        .Drum(HiHat with { Volume = 0.45f, Pan = 0.3f }, 1.., "x.xox.xo")
        .Loop(reverb: 0.25f);

    /// <summary>
    /// Twelve bars of about 2.73 seconds, matching the twelve melody bars, so add or remove a chord
    /// and a melody bar together. The closing E7 leads back to the opening Am7. Here too bar 0 has
    /// no drums.
    /// </summary>
    private static SoundClip TryAgain() => new Song(88f, "Am7 Dm7 G7 CM7 FM7 Dm7 E7 Am7 Dm7 G7 CM7 E7") { Swing = 0.28f }
        .Melody(Marimba with { Volume = 0.55f }, .., """
            . . . . . . E5 D5 | F5 - - D5 A4 - . . | . B4 D5 F5 - E5 D5 - | E5 - - - . . C5 B4 |
            A4 - C5 E5 - - . . | . D5 F5 A5 - G5 F5 - | E5 - D5 - B4 - G#4 - | A4 - - - . . . . |
            . A4 D5 F5 - - E5 D5 | B4 - D5 G5 - - F5 D5 | E5 - G5 - E5 - C5 - | B4 - - - . . . .
            """, echo: 0.15f)
        .Chords(Keys with { Volume = 0.18f, Pan = -0.25f }, .., "G3", "x - - x - - . .")
        .Figure(RoundBass with { Volume = 0.5f }, .., "E2", "1 - - 1 3 - - .")
        .Drum(Kick with { Volume = 0.45f }, 1.., "x....o..")
        .Drum(WoodBlock with { Volume = 0.16f, Pan = -0.3f }, 1.., "..x...x.")
        .Drum(Shaker with { Volume = 0.3f, Pan = 0.3f }, 1.., "xoxoxoxo")
        .Loop(reverb: 0.3f);
}
