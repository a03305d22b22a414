namespace Carvona.Game.Level;

/// <summary>A popup that comes in, bounces with each further event, and goes out some time after the last one.</summary>
public sealed class ScoreEffectContainer
{
    public List<PXEffectsGroup> inEffects = [];
    public List<PXEffectsGroup> bounceEffects = [];
    public List<PXEffectsGroup> outEffects = [];

    private bool isUp;
    private Routine? fadeOut;

    public void Play()
    {
        fadeOut?.Stop();
        if (!isUp)
            outEffects.Rewind();
        (isUp ? bounceEffects : inEffects).Replay();
        isUp = true;
    }

    /// <param name="seconds">Of game time.</param>
    public void PlayOutAfter(float seconds, Component carrier)
    {
        fadeOut?.Stop();
        if (isUp)
            fadeOut = carrier.StartRoutine(PlayOut(seconds));
    }

    /// <summary>Plays the popup out now, unless it is down already.</summary>
    public void PlayOut()
    {
        fadeOut?.Stop();
        if (!isUp)
            return;
        isUp = false;
        outEffects.Play();
    }

    /// <summary>Takes the popup away at once.</summary>
    public void Clear()
    {
        fadeOut?.Stop();
        isUp = false;
        outEffects.Rewind();
        inEffects.Rewind();
    }

    private IEnumerator<Wait> PlayOut(float seconds)
    {
        yield return Wait.Seconds(seconds);
        fadeOut = null;
        PlayOut();
    }
}
