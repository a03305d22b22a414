using static SDL.SDL3;

namespace Carvona.Engine.Platform;

/// <summary>Holds the frame rate where the display's own rhythm does not.</summary>
internal sealed class FramePacer
{
    // A frame this close to the nominal length counts as exactly that, so that timer jitter does not shake the motion.
    private const double JitterShare = 0.25;

    private double due = Now;
    private double reported = Now;

    private static double Now => SDL_GetTicksNS() / 1e9;

    /// <summary>Waits for the next frame and gives its length. The lengths always add up to the time that has passed.</summary>
    public double Await(int framesPerSecond)
    {
        var period = 1.0 / framesPerSecond;
        due = Math.Max(due + period, Now - period / 2);
        if (due - Now is > 0 and var early)
            SDL_DelayNS((ulong)(early * 1e9));

        var elapsed = Math.Max(Now - reported, 0);
        var length = Math.Abs(elapsed - period) < period * JitterShare ? period : elapsed;
        reported += length;
        return length;
    }
}
