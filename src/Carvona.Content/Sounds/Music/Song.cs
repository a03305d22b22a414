namespace Carvona.Content.Sounds;

/// <summary>
/// Note data. A line is bars parted by "|", and a bar is steps of equal length parted by blanks, in which "-" holds the note before
/// and "." is a rest. Every line is played over and over for the bars that it is given.
/// </summary>
internal sealed class Song(float beatsPerMinute, string chords)
{
    private const int BeatsPerBar = 4;

    // Notes end a little early, so that a repeated one is heard as two.
    private const float Gate = 0.9f;

    private readonly Chord[] harmony = [.. chords.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries).Select(Chord.Parse)];
    private readonly List<Tone> tones = [];

    /// <summary>How late the off-beat eighths come, as a share of an eighth.</summary>
    public float Swing { get; init; }

    private float BarSeconds => BeatsPerBar * 60f / beatsPerMinute;

    /// <summary>Steps are notes such as "F#5". An echo repeats them three sixteenths later, from the other side.</summary>
    public Song Melody(Tone voice, Range bars, string line, float echo = 0f)
    {
        foreach (var (_, step, start, seconds) in Steps(line, bars))
        {
            var note = voice.On(step) with { Start = start, Seconds = seconds };
            tones.Add(note);
            if (echo > 0f)
                tones.Add(note.At(start + BarSeconds * 3f / 16f, echo) with { Pan = voice.Pan > 0f ? -0.7f : 0.7f });
        }

        return this;
    }

    /// <summary>Steps count the notes of the bar's chord upward from its root, 1, which lies at or above <paramref name="lowest"/>.</summary>
    public Song Figure(Tone voice, Range bars, string lowest, string line)
    {
        foreach (var (bar, step, start, seconds) in Steps(line, bars))
            Add(voice, harmony[bar].Note(step[0] - '1', Pitches.Parse(lowest)), start, seconds);
        return this;
    }

    /// <summary>Each "x" sounds the bar's chord, folded into the octave above <paramref name="lowest"/>.</summary>
    public Song Chords(Tone voice, Range bars, string lowest, string line)
    {
        foreach (var (bar, _, start, seconds) in Steps(line, bars))
        {
            foreach (var pitch in harmony[bar].Folded(Pitches.Parse(lowest)))
                Add(voice, pitch, start, seconds);
        }

        return this;
    }

    /// <summary>"x" is a hit and "o" a soft one; the steps need no blanks.</summary>
    public Song Drum(Tone drum, Range bars, string line)
    {
        foreach (var (_, step, start, _) in Steps(string.Join(' ', line.ToCharArray()), bars))
            tones.Add(drum.At(start, step == "x" ? 1f : 0.45f));
        return this;
    }

    public SoundClip Loop(float reverb) => new(tones)
    {
        LoopSeconds = harmony.Length * BarSeconds, Loudness = -22f, Reverb = reverb, MostVoices = 2,
    };

    private void Add(Tone voice, int pitch, float start, float seconds) =>
        tones.Add(voice with { Hz = Pitches.Hz(pitch), Start = start, Seconds = seconds });

    private IEnumerable<(int Bar, string Step, float Start, float Seconds)> Steps(string line, Range bars)
    {
        var written = line.Split('|').Select(bar => bar.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries)).ToArray();
        var (first, count) = bars.GetOffsetAndLength(harmony.Length);
        for (var bar = first; bar < first + count; bar++)
        {
            var steps = written[(bar - first) % written.Length];
            for (var i = 0; i < steps.Length; i++)
            {
                if (steps[i] is "." or "-")
                    continue;

                var length = 1 + steps.Skip(i + 1).TakeWhile(step => step == "-").Count();
                yield return (bar, steps[i], (bar + Swung((float)i / steps.Length)) * BarSeconds, Gate * length * BarSeconds / steps.Length);
            }
        }
    }

    private float Swung(float placeInBar)
    {
        const int Eighths = 2 * BeatsPerBar;
        return placeInBar + Swing * Scalar.PingPong(placeInBar * Eighths, 1f) / Eighths;
    }

    private sealed record Chord(int Root, int[] Intervals)
    {
        public static Chord Parse(string name) => new(Pitches.ParseClass(name, out var kind), kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "M7" => [0, 4, 7, 11],
            _ => throw new FormatException($"'{name}' is no chord."),
        });

        /// <summary>Counts through root, third and fifth, octave after octave.</summary>
        public int Note(int index, int lowest) => AtOrAbove(Root, lowest) + Intervals[index % 3] + Pitches.Octave * (index / 3);

        public IEnumerable<int> Folded(int lowest) => Intervals.Select(interval => AtOrAbove(Root + interval, lowest));

        private static int AtOrAbove(int pitch, int lowest) => lowest + (int)Scalar.Repeat(pitch - lowest, Pitches.Octave);
    }
}
