namespace Carvona.Game.Selection;

/// <summary>A panel that slides in and out, and knows where it is.</summary>
public sealed class SidePanel
{
    public List<PXEffectsGroup> inEffects = [];
    public List<PXEffectsGroup> outEffects = [];

    public bool IsShowing { get; private set; }

    public void SlideIn()
    {
        if (IsShowing)
            return;
        IsShowing = true;
        outEffects.ForEach(effect => effect.ResetTweensManual());
        inEffects.ForEach(effect => effect.Play(true));
    }

    /// <returns>Whether it was in.</returns>
    public bool SlideOut()
    {
        if (!IsShowing)
            return false;
        PutAway();
        outEffects.ForEach(effect => effect.Play(true));
        return true;
    }

    /// <summary>Out at once, ready to slide in.</summary>
    public void PutAway()
    {
        IsShowing = false;
        inEffects.ForEach(effect => effect.ResetTweensManual());
    }
}
