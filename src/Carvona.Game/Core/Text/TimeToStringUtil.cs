/*
 * Each public method rounds its input up to a whole number of seconds or milliseconds, clamps it
 * to its maximum, splits it into fields and hands them to its own ClockFace. The face writes the
 * digits on the stack and makes a new string only when they differ from its last text.
 */
namespace Carvona.Game.Core;

/// <summary>Writes durations as fixed-width clock texts, rounded up. Asking again for the same reading allocates nothing.</summary>
public static class TimeToStringUtil
{
    /// <summary>
    /// The maxima are the largest readings whose fields all fit two digits: 99 * 3600 + 59 * 60 +
    /// 59 = 359,999 seconds is 99:59:59.
    /// </summary>
    public const int MAXIMUM_SECONDS_HHMMSS = 359_999;
    public const int MAXIMUM_SECONDS_MMSS = 5_999;
    public const int MAXIMUM_MILISECONDS_MMSSZZ = 5_999_999;

    private const int SECONDS_PER_HOUR = 3600;
    private const int SECONDS_PER_MINUTE = 60;
    private const int MILISECONDS_PER_MINUTE = 60_000;
    private const int MILISECONDS_PER_SECOND = 1000;

    /// <summary>
    /// One face per format, shared by all callers: it remembers a single text, so timers with
    /// different readings that take turns replace each other's.
    /// </summary>
    private static readonly ClockFace hoursFace = new();
    private static readonly ClockFace minutesFace = new();
    private static readonly ClockFace hundredthsFace = new();

    public static string SecondsToStringHHMMSS(float seconds)
    {
        // 3661.2 becomes 3662, which splits into 1, 1 and 2 and shows 01:01:02.
        int total = RoundUp(seconds, MAXIMUM_SECONDS_HHMMSS);
        return hoursFace.Show(total / SECONDS_PER_HOUR, total % SECONDS_PER_HOUR / SECONDS_PER_MINUTE, total % SECONDS_PER_MINUTE);
    }

    public static string SecondsToStringMMSS(float seconds)
    {
        int total = RoundUp(seconds, MAXIMUM_SECONDS_MMSS);
        return minutesFace.Show(total / SECONDS_PER_MINUTE, total % SECONDS_PER_MINUTE);
    }

    /// <summary>Minutes, seconds and hundredths; the millisecond digit is dropped.</summary>
    public static string SecondsToStringMMSSZZ(float seconds)
    {
        // 61.5 seconds become 61,500 milliseconds, which split into 1, 1 and 500 / 10 = 50 and
        // show 01:01:50.
        int total = RoundUp(seconds * MILISECONDS_PER_SECOND, MAXIMUM_MILISECONDS_MMSSZZ);
        int inMinute = total % MILISECONDS_PER_MINUTE;
        return hundredthsFace.Show(total / MILISECONDS_PER_MINUTE, inMinute / MILISECONDS_PER_SECOND, total % MILISECONDS_PER_SECOND / 10);
    }

    // The conversion saturates, and turns not-a-number into 0.
    private static int RoundUp(float value, int maximum) => Math.Clamp((int)MathF.Ceiling(value), 0, maximum);

    /// <summary>Two-digit fields between colons, which remembers its last text.</summary>
    private sealed class ClockFace
    {
        private string shown = "";

        public string Show(params ReadOnlySpan<int> fields)
        {
            // Two digits and a colon per field, less the last colon: three fields take 8
            // characters.
            Span<char> text = stackalloc char[fields.Length * 3 - 1];
            text.Fill(':');
            for (int i = 0; i < fields.Length; i++)
            {
                // Fields must lie within 0 to 99, which the callers' clamping ensures; 100 would
                // put a character past '9' here.
                text[i * 3] = (char)('0' + fields[i] / 10);
                text[i * 3 + 1] = (char)('0' + fields[i] % 10);
            }

            if (!text.SequenceEqual(shown))
                shown = text.ToString();
            return shown;
        }
    }
}
