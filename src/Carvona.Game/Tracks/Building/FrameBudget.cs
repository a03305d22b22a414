namespace Carvona.Game.Tracks;

/// <summary>Spreads a long build over frames, so that the loading screen keeps moving.</summary>
sealed class FrameBudget
{
    const double SecondsPerFrame = 0.05;

    DateTime? start = Clock.UtcNow;
    int pieces;

    double Spent => (Clock.UtcNow - (start ??= Clock.UtcNow)).TotalSeconds;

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
