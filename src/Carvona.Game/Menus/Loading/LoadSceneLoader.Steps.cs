/*
 * Steps one scene switch through its states, a single transition at a time. Load sets Started;
 * OnFrame uses up the current wait in real seconds and only then calls Step, which stays put while
 * a guard fails and tries again next frame. The operations list serves two phases: the unloads
 * that Load queued, and then, once StartLoads has cleared it, the loads.
 */
using static Carvona.Game.Menus.LoadSceneShowingState;

namespace Carvona.Game.Menus;

public sealed partial class LoadSceneLoader
{
    /// <summary>Lets the new scenes draw a few frames before they are uncovered.</summary>
    private const float SettleSeconds = 0.5f;

    private LoadSceneShowingState showingLogoState;
    private float waitingTimeRemaining;
    private bool hasSwitched;

    private string FirstScene => scenesToLoad.FirstOrDefault("");

    private static bool IsEnteringDailyChallenge => GameController.Exists && GameController.Instance.GameMode == GameMode.DailyChallenge
        && DailyChallengeController.Instance.DailyChallengeState == DailyChallengeState.NotYetStarted;

    protected override void OnFrame()
    {
        if (waitingTimeRemaining > 0)
            waitingTimeRemaining -= Time.RealDelta;
        else
            Step();
    }

    private void Step()
    {
        float popupFade = showLoadingPopup ? loadingPopupObject.fadeDuration : 0;
        switch (showingLogoState)
        {
            // Started comes round twice, on the way in and on the way out. This guarded case has
            // to stand first, or the second pass would show the popup again.
            case Started when hasSwitched:
                Enter(WaitAfterPopupReady);
                break;
            case Started:
                Enter(PopupWaitBeforeShow, waitBeforeShowDuration);
                break;
            case PopupWaitBeforeShow:
                ShowPopup();
                Enter(PopupFadingIn, popupFade);
                break;
            case PopupFadingIn when operations.TrueForAll(unload => unload.IsDone):
                StartLoads();
                Enter(PopupShowing, loadingPopupObject.showDuration);
                break;
            // AreScenesLoaded empties the list when it succeeds, and an empty list passes, so
            // later frames wait for the initializers alone.
            case PopupShowing when AreScenesLoaded() && AreInitializersReady():
                OnScenesHaveBeenLoaded?.Invoke(scenesToLoad);
                Enter(PopupDoneShowing, SettleSeconds);
                break;
            case PopupDoneShowing:
                PlayPopup(loadingPopupObject.outEffects);
                Enter(PopupFadingOut, popupFade / 2);
                break;
            case PopupFadingOut:
                hasSwitched = true;
                // The fade-out is split around the callback: with a popup and a fadeDuration of 1,
                // half a second passes before it and half after.
                Enter(Started, loadingPopupObject.fadeDuration / 2);
                onSceneSwitchedCallback?.Invoke(FirstScene);
                break;
            case WaitAfterPopupReady:
                RemoveLoadingScene();
                break;
        }
    }

    private void Enter(LoadSceneShowingState state, float waitSeconds = 0) =>
        (showingLogoState, waitingTimeRemaining) = (state, waitSeconds);

    private void ShowPopup()
    {
        if (showLoadingPopup && rewardsViewController is not null && IsEnteringDailyChallenge)
            NavigationController?.PushViewController(rewardsViewController);
        else
            PlayPopup(loadingPopupObject.inEffects);
    }

    private void PlayPopup(List<PXEffectsGroup> effects)
    {
        if (showLoadingPopup)
            effects.ForEach(effect => effect.Play(true));
    }

    private void StartLoads()
    {
        operations.Clear();
        OnScenesHaveBeenUnloaded?.Invoke(scenesToUnload);
        foreach (string name in scenesToLoad.Where(name => name.Length > 0))
        {
            GameController.LogDebug("loading scene " + name);
            // A scene that is not in the catalogue gives null and is left out, so the wait for
            // loads cannot hang on it.
            if (SceneSteps.StartLoading(name) is { } load)
                operations.Add(load);
        }
        ResourceLoader.Instance.ClearCache();
        Resources.ReleaseUnused();
    }

    private bool AreScenesLoaded()
    {
        if (operations is [{ IsDone: true }, ..])
            SceneSteps.Activate(FirstScene);
        if (!operations.TrueForAll(load => load.IsDone))
            return false;
        operations.Clear();
        return true;
    }

    private bool AreInitializersReady()
    {
        // A destroyed initializer counts as ready. One that is pending holds back those behind it:
        // of ready, pending, ready, only the first leaves, and the result is false.
        while (activeSceneInitializers.TryPeek(out SceneInitializer? first) && (first.IsInitialized || first.IsDestroyed))
            activeSceneInitializers.Dequeue();
        return activeSceneInitializers.Count == 0;
    }
}
