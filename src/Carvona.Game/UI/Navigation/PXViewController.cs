namespace Carvona.Game.UI;

/// <summary>A screen: it is told when it appears and disappears, animates in and out, and answers the back key.</summary>
[PropertyReferenceDrawer(PropertyReferenceDrawerAttribute.DisplayMode.PXGUIMode)]
public class PXViewController : PXBaseViewController
{
    private const float FadeDuration = 0.2f;

    public List<PXEffectsGroup?> transitionInTween = [];
    public bool playTransitionInTweenForward = true;
    public List<PXEffectsGroup?> transitionOutTween = [];
    public bool playTransitionOutTweenForward = true;
    public bool playFallbackTransitionUnscaled = true;
    public bool DisableInput;
    [MayBeAbsent] public SceneObject? DefaultSelected;

    // The control that had the focus when another screen or a popup came over this one, to have it again when this comes back.
    private SceneObject? focusWhenCovered;

    public CanvasGroup? ViewControllerPanel => field ??= Object.Get<CanvasGroup>();

    /// <summary>The focus lies on a control of this screen.</summary>
    protected bool HoldsFocus => UIFocus.Selected is { ActiveInHierarchy: true } focused && focused.IsWithin(Object);

    /// <summary>It is the top screen of its stack, and no transition runs there.</summary>
    public bool IsSettledOnTop => NavigationController is { IsInTransition: false } stack && stack.TopViewController == this;

    public virtual void HandleInput()
    {
        if (!DisableInput && PXBackPressHandler.DidPressBack())
            Back();
    }

    public virtual void ViewWillAppear(bool animated) { }

    /// <summary>Ends its coming in, with the focus shown on it once keys are in use. What the keys held meanwhile was meant for the screen before.</summary>
    public void Appeared(bool animated)
    {
        UIFocus.IgnoreHeldKeys();
        TakeBackFocus();
        LetGoOfOtherScreensFocus();
        ViewDidAppear(animated);
        UIFocus.Arrive(Object);
    }

    /// <summary>This screen is coming over the focused control: the screens that hold it keep it for when they come back.</summary>
    public void NoteFocusBelow()
    {
        if (UIFocus.Selected is not { } focused || focused.IsWithin(Object))
            return;
        for (var owner = focused.GetInParent<PXViewController>(); owner is not null; owner = owner.Object.Parent?.GetInParent<PXViewController>())
            owner.focusWhenCovered = focused;
    }

    /// <summary>It comes afresh, not back from under another screen: where its focus once was no longer counts.</summary>
    public void ForgetFocus() => focusWhenCovered = null;

    /// <summary>Back from under another screen, the focus is where it was when that came: on the control that opened it.</summary>
    private void TakeBackFocus()
    {
        var kept = focusWhenCovered;
        focusWhenCovered = null;
        if (!HoldsFocus && kept is { ActiveInHierarchy: true } && kept.IsWithin(Object))
            UIFocus.Selected = kept;
    }

    /// <summary>
    /// A control that took the focus on another screen, such as the stats bar's while a popup covered this one, does not keep
    /// it here: the keys start again from this screen's main action.
    /// </summary>
    private void LetGoOfOtherScreensFocus()
    {
        if (UIFocus.Selected is { } focused && focused.GetInParent<PXViewController>() is { } owner && !focused.IsWithin(Object)
            && !Object.IsWithin(owner.Object))
            UIFocus.Selected = null;
    }

    public virtual void ViewDidAppear(bool animated)
    {
        if (DefaultSelected.Exists() && !HoldsFocus)
            UISelectionUtil.SetSelectedObject(DefaultSelected);
    }

    public virtual void ViewWillDisappear(bool animated) { }

    public virtual void ViewDidDisappear(bool animated) { }

    public virtual void SetDefaultSelected(SceneObject? selected) => DefaultSelected = selected;

    public virtual SceneObject? GetDefaultSelected() => DefaultSelected;

    /// <returns>The transition to wait for, or null when it is already over.</returns>
    public Routine? StartTransitionIn(bool animated)
    {
        if (!Object.Exists())
            return null;
        NoteFocusBelow();
        Object.SetActive(true);
        if (animated)
            return StartRoutine(HasAny(transitionInTween) ? WaitForTransitionInRoutine() : FadeRoutine(1));
        ViewControllerPanel?.Alpha = 1;
        return null;
    }

    /// <summary>Hides the screen. After an animated transition it is the caller who deactivates the object.</summary>
    public Routine? StartTransitionOut(bool animated)
    {
        // Left by the pointer with nothing focused, it keeps no older control for when it comes back.
        if (UIFocus.Selected is null)
            ForgetFocus();
        Object.SetActive(animated);
        if (animated)
            return StartRoutine(HasAny(transitionOutTween) ? WaitForTransitionOutRoutine() : FadeRoutine(0));
        ViewControllerPanel?.Alpha = 0;
        return null;
    }

    protected virtual IEnumerator<Wait> WaitForTransitionInRoutine() => PlayToEnd(transitionInTween, playTransitionInTweenForward);

    protected virtual IEnumerator<Wait> WaitForTransitionOutRoutine() => PlayToEnd(transitionOutTween, playTransitionOutTweenForward);

    protected IEnumerator<Wait> FadeRoutine(float goalAlpha)
    {
        if (ViewControllerPanel is not { } panel)
            yield break;

        float startAlpha = panel.Alpha;
        float elapsed = 0;
        while (elapsed < FadeDuration)
        {
            elapsed += playFallbackTransitionUnscaled ? Time.RealDelta : Time.Delta;
            float progress = elapsed / FadeDuration;
            panel.Alpha = Scalar.Lerp(startAlpha, goalAlpha, progress * progress);
            yield return Wait.EndOfFrame;
        }
        panel.Alpha = goalAlpha;
    }

    private static bool HasAny(List<PXEffectsGroup?> groups) => groups.Exists(group => group.Exists());

    private static IEnumerator<Wait> PlayToEnd(List<PXEffectsGroup?> groups, bool forward)
    {
        yield return Wait.Frame;

        List<PXEffectsGroup> played = [.. groups.OfType<PXEffectsGroup>().Where(group => group.Exists())];
        int awaited = played.Count;
        void OnTransitionFinished() => awaited--;

        foreach (PXEffectsGroup group in played)
        {
            group.onFinished += OnTransitionFinished;
            group.Play(forward);
        }
        while (awaited > 0)
            yield return Wait.EndOfFrame;
        foreach (PXEffectsGroup group in played)
            group.onFinished -= OnTransitionFinished;
    }
}
