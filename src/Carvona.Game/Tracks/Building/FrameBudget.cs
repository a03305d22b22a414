namespace Carvona.Game.Tracks;

/// <summary>Spreads a long build over frames, so that the loading screen keeps moving.</summary>
internal sealed class FrameBudget
{
    private const double SecondsPerFrame = 0.05;

    private DateTime? start = Clock.UtcNow;
    private int pieces;

    private double Spent => (Clock.UtcNow - (start ??= Clock.UtcNow)).TotalSeconds;

    /// <summary>Ask after each piece.</summary>
    public bool IsSpent()
    {
        pieces++;
        return Spent > SecondsPerFrame;
    }

    public Wait Renew()
    {
        if (GameController.debugMessagesActive)
            Log.Info(FormattableString.Invariant($"waitTime ({Spent}s) over treshold ({SecondsPerFrame}s) after {pieces} pieces"));
        (start, pieces) = (null, 0);
        return Wait.Frame;
    }
}
