namespace Carvona.Engine.Audio;

/// <summary>Pitches as counts of semitones; middle C, "C4", is 60.</summary>
public static class Pitches
{
    public const int Octave = 12;

    private const string Letters = "C.D.EF.G.A.B";
    private const int ConcertA = 69;

    public static float Hz(int pitch) => 440f * MathF.Pow(2f, (pitch - ConcertA) / (float)Octave);

    public static int Parse(string note) => ParseClass(note, out var octave) + Octave * (int.Parse(octave, CultureInfo.InvariantCulture) + 1);

    /// <summary>Reads a letter and its sharp or flat as semitones above C.</summary>
    public static int ParseClass(string text, out string rest)
    {
        var letter = Letters.IndexOf(text[0]);
        if (letter < 0)
            throw new FormatException($"'{text}' is no note.");

        var shift = text.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = text[(shift == 0 ? 1 : 2)..];
        return letter + shift;
    }
}
