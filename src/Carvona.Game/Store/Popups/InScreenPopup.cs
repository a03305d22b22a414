namespace Carvona.Game.Store;

/// <summary>A popup that belongs to a screen rather than to a navigation stack. The screen hides it on Back.</summary>
public abstract class InScreenPopup : Component
{
    /// <summary>All that is seen of it, which the effects switch on and off.</summary>
    public SceneObject body = null!;
    public List<PXEffectsGroup> inEffects = [];
    public List<PXEffectsGroup> outEffects = [];
    public SceneObject? objectPurchasingOverlay;

    /// <summary>From the frame after it was opened until it starts to leave. Its buttons do nothing at other times.</summary>
    public bool IsShowing { get; private set; }

    public virtual void Hide()
    {
        if (!IsShowing)
            return;
        IsShowing = false;
        outEffects.ForEach(effect => effect.Play(true));
    }

    /// <summary>Closes it at once, without effects or callbacks.</summary>
    public void DisableViewObject()
    {
        IsShowing = false;
        Object.SetActive(false);
    }

    protected void Open()
    {
        Object.SetActive(true);
        StartRoutine(ShowRoutine());
    }

    protected virtual void OnShown() { }

    /// <summary>A screen that comes back does so without its popup.</summary>
    protected override void OnDisable()
    {
        IsShowing = false;
        body.SetActive(false);
    }

    private IEnumerator<Wait> ShowRoutine()
    {
        if (!IsShowing)
        {
            yield return Wait.Frame;
            IsShowing = true;
            outEffects.ForEach(effect => effect.ResetTweensManual());
            inEffects.ForEach(effect => effect.Play(true));
        }
        OnShown();
    }
}
