namespace Carvona.Game.Store;

/// <summary>Moves the pack banner in and out. A change that is asked for meanwhile waits for the running effects.</summary>
public sealed class PackContentDisplayContainer : Component
{
    public List<PXEffectsGroup> inEffects = [];
    public List<PXEffectsGroup> outEffects = [];

    private int playingAnimations;
    private bool isHidden = true;
    private bool shouldBeHidden = true;

    public void Show() => AskFor(hidden: false);

    public void Hide() => AskFor(hidden: true);

    protected override void OnCreate()
    {
        foreach (var effect in inEffects.Concat(outEffects))
            effect.onFinished += OnEffectFinished;
    }

    protected override void OnEnable() => playingAnimations = 0;

    private void AskFor(bool hidden)
    {
        shouldBeHidden = hidden;
        if (playingAnimations > 0 || shouldBeHidden == isHidden)
            return;

        isHidden = shouldBeHidden;
        if (!isHidden)
            Object.SetActive(true);
        PackHighlightEffect.SetHighlightEffect(!isHidden);
        var (undone, played) = isHidden ? (inEffects, outEffects) : (outEffects, inEffects);
        undone.ForEach(effect => effect.ResetTweensManual());
        playingAnimations = played.Count;
        played.ForEach(effect => effect.Play(true));
    }

    // Groups also report when they are switched off, whether or not they were playing.
    private void OnEffectFinished()
    {
        if (playingAnimations == 0 || --playingAnimations > 0)
            return;
        if (isHidden)
            Object.SetActive(false);
        AskFor(shouldBeHidden);
    }
}
