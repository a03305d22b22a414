namespace Carvona.Game.Menus;

// One routine brings the picture in line with the queue, so that the transitions of two popups never overlap.
public sealed partial class PopupController
{
    private const float maxBackgroundAlpha = 0.4f;
    private const float BackgroundFadeSeconds = 0.1f;

    private QueuedPopup? onScreen;
    private bool isPresenting;
    private bool isAnimated;

    // What had the focus before the first of the popups that are showing came, to have it again once the last has gone.
    private SceneObject? focusBeforePopups;
    private Routine? backgroundFadeRoutine;

    public void StartBackgroundFade(float goalAlpha)
    {
        backgroundFadeRoutine?.Stop();
        backgroundImage.Object.SetActive(true);
        backgroundImage.TakesPointer = goalAlpha == maxBackgroundAlpha;
        backgroundFadeRoutine = StartRoutine(FadeBackground(goalAlpha));
    }

    private void Present(bool animated)
    {
        isAnimated = animated;
        if (!isPresenting && (onScreen is null || onScreen != currentActivePopup))
            StartRoutine(FollowQueue());
    }

    private IEnumerator<Wait> FollowQueue()
    {
        isPresenting = true;
        while (onScreen != currentActivePopup || (onScreen is null && popupQueue.Count > 0))
            yield return StartRoutine(onScreen is null ? ShowNext() : Hide(onScreen.view));
        if (onScreen is null)
        {
            StartBackgroundFade(0);
            HandFocusBack();
        }
        isPresenting = false;
    }

    private void HandFocusBack()
    {
        if (UIFocus.Selected is not { ActiveInHierarchy: true } focused || focused.IsWithin(popupContainer))
            UIFocus.Selected = focusBeforePopups.OrNull();
        focusBeforePopups = null;
        UIFocus.Arrive();
    }

    private IEnumerator<Wait> ShowNext()
    {
        if (UIFocus.Selected is { } focused && !focused.IsWithin(popupContainer))
            focusBeforePopups = focused;
        onScreen = currentActivePopup = popupQueue[0];
        popupQueue.RemoveAt(0);
        PopupViewController view = onScreen.view;
        view.NoteFocusBelow();
        StartBackgroundFade(maxBackgroundAlpha);
        Sound.Play("sfx_gui_popup");
        // It takes keys and clicks only once it is in: those of its coming in were meant for what it covers.
        view.ViewControllerPanel?.Alpha = 0;
        view.ViewControllerPanel?.BlocksRaycasts = false;
        view.Object.Parent = popupContainer;
        if (view.Object.ActiveSelf)
        {
            Log.Warning($"Popup should be inactive! {view.Object.Name} is not :(");
            view.Object.SetActive(false);
        }

        view.SetIsInTransition(true);
        view.ViewWillAppear(isAnimated);
        if (view.StartTransitionIn(isAnimated) is { } transition)
            yield return transition;
        view.SetIsInTransition(false);
        view.ViewControllerPanel?.BlocksRaycasts = true;
        view.Appeared(isAnimated);
    }

    private IEnumerator<Wait> Hide(PopupViewController view)
    {
        view.ViewControllerPanel?.BlocksRaycasts = false;
        // The screen below takes the pointer and the wheel again as soon as the last popup starts to fade.
        if (currentActivePopup is null && popupQueue.Count == 0)
            backgroundImage.TakesPointer = false;
        view.ViewWillDisappear(isAnimated);
        if (view.StartTransitionOut(isAnimated) is { } transition)
            yield return transition;
        view.ViewDidDisappear(isAnimated);
        view.Object.SetActive(false);
        onScreen = null;
    }

    private IEnumerator<Wait> FadeBackground(float goalAlpha)
    {
        Color color = backgroundImage.Color;
        for (float elapsed = 0; elapsed < BackgroundFadeSeconds; elapsed += Time.RealDelta)
        {
            float progress = elapsed / BackgroundFadeSeconds;
            backgroundImage.Color = color.WithAlpha(Scalar.Lerp(color.A, goalAlpha, progress * progress));
            yield return Wait.EndOfFrame;
        }
        backgroundImage.Color = color.WithAlpha(goalAlpha);
    }
}
