namespace Carvona.Game.Level;

/// <summary>A popup that comes in, bounces with each further event, and goes out some time after the last one.</summary>
public sealed class ScoreEffectContainer
{
    public enum PlayState
    {
        None = 0,
        In = 1,
        Bounce = 2,
        Out = 3,
    }

    public List<PXEffectsGroup> inEffects = [];
    public List<PXEffectsGroup> bounceEffects = [];
    public List<PXEffectsGroup> outEffects = [];

    /// <summary>The out-effects still playing; the last to finish lets the popup come in afresh.</summary>
    private int outEffectsRemaining = -1;
    private bool listensToOutEffects;
    private Routine? fadeOut;

    public PlayState playState { get; private set; }

    /// <summary>Comes in when down, and otherwise bounces.</summary>
    public void Play()
    {
        if (playState == PlayState.None)
            PlayIn();
        else
            Bounce();
    }

    /// <summary>Comes in afresh, whatever it is doing.</summary>
    public void PlayIn()
    {
        fadeOut?.Stop();
        outEffects.Rewind();
        inEffects.Replay();
        playState = PlayState.In;
    }

    /// <summary>Bounces; one that is fading out stands up again to bounce, so that what it says is seen.</summary>
    public void Bounce()
    {
        fadeOut?.Stop();
        if (playState == PlayState.Out)
            outEffects.Rewind();
        bounceEffects.Replay();
        playState = PlayState.Bounce;
    }

    /// <param name="seconds">Of game time.</param>
    public void PlayOutAfter(float seconds, Component carrier)
    {
        fadeOut?.Stop();
        if (playState is PlayState.In or PlayState.Bounce)
            fadeOut = carrier.StartRoutine(PlayOut(seconds));
    }

    /// <summary>Plays the popup out now, unless it is down or going already.</summary>
    public void PlayOut()
    {
        fadeOut?.Stop();
        if (playState is PlayState.None or PlayState.Out)
            return;

        playState = PlayState.Out;
        outEffectsRemaining = outEffects.Count;
        if (outEffectsRemaining == 0)
        {
            playState = PlayState.None;
            return;
        }

        if (!listensToOutEffects)
            outEffects.ForEach(group => group.onFinished += OnOutEffectFinished);
        listensToOutEffects = true;
        outEffects.Play();
    }

    /// <summary>Takes the popup away at once.</summary>
    public void Clear()
    {
        fadeOut?.Stop();
        playState = PlayState.None;
        outEffects.Rewind();
        inEffects.Rewind();
    }

    private void OnOutEffectFinished()
    {
        if (outEffectsRemaining > 0 && --outEffectsRemaining == 0 && playState == PlayState.Out)
            playState = PlayState.None;
    }

    private IEnumerator<Wait> PlayOut(float seconds)
    {
        yield return Wait.Seconds(seconds);
        fadeOut = null;
        PlayOut();
    }
}
