namespace Carvona.Game.UI;

/// <summary>One element of an effects group, which may start after a delay of its own.</summary>
public class PXPlayableObject
{
    public float startDelay;
    public bool unscaledTime;

    private float timeToPlay;
    private bool cachedPlayDirection;

    /// <summary>Whether its delayed start is still to come.</summary>
    protected bool playAfterTime { get; private set; }

    public void Play(bool forward)
    {
        timeToPlay = startDelay;
        cachedPlayDirection = forward;
        playAfterTime = startDelay != 0;
        if (!playAfterTime)
            PlayInternal(forward);
    }

    public virtual void PlayInternal(bool forward) { }

    public virtual bool IsFinished() => true;

    internal void CountDown()
    {
        if (!playAfterTime)
            return;
        timeToPlay -= unscaledTime ? Time.RealDelta : Time.Delta;
        if (timeToPlay >= 0)
            return;
        playAfterTime = false;
        PlayInternal(cachedPlayDirection);
    }
}
