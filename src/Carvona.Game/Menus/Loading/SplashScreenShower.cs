/*
 * Takes the start-up from the splash to the menu. LoadNextScene waits until the global services
 * exist, then sets Started and begins to load nextScene. From there OnFrame counts down the waits
 * and calls Step, which signs in, activates the loaded scene, waits for its initializers, uncovers
 * it and unloads the splash. Progress is static, so other classes can report to it and query it
 * without holding an instance.
 */
namespace Carvona.Game.Menus;

/// <summary>Covers the start-up: waits for the data, loads the menu behind itself, and fades away once that is ready.</summary>
public sealed partial class SplashScreenShower : Component
{
    private const float SettleSeconds = 0.5f;

    private static readonly PerRun<StartUp> Progress = new(() => new StartUp());

    public CanvasGroup splashScreenGroup = null!;
    public string nextScene = "";
    public float backgroundFadeDuration = 2;

    private ShowingLogoState showingLogoState;
    private SceneOperation? asyncLoading;
    private string currentScene = "";
    private float waitingTimeRemaining;

    private enum ShowingLogoState
    {
        Off, Started, InitialWaiting,
        SplashScreenStart, SplashScreenWaitBeforeShow, SplashScreenFadingIn, SplashScreenShowing, SplashScreenFadingOut,
        SplashScreenFadedOut, WaitForSceneLoad, WaitForBlackOverlay, Done,
    }

    public static bool DidStartFromSplashscreensScene => Progress.Value.HasSplash;

    public static bool IsDoneWithSplashScreens => Progress.Value.IsDone;

    /// <summary>Cleared when the last global service has been created.</summary>
    public static bool IsWaitingToLoadNewScene
    {
        // Starts out true, because HasServices is false until someone clears this property.
        get => !Progress.Value.HasServices;
        set => Progress.Value.HasServices = !value;
    }

    /// <summary>
    /// Gates the countdown as well as the steps, so an open popup or a running Facebook login
    /// freezes the splash where it is. The data check comes first, which keeps SocialNetworkWrapper
    /// untouched until the data is loaded.
    /// </summary>
    private static bool MayAdvance =>
        GameController.IsDataLoaded && !SocialNetworkWrapper.Instance.IsLoggingInToNetwork(PXSocialNetwork.Facebook)
            && !PopupUtil.IsShowingAnyPopup;

    public static void AddSceneInitializer(SceneInitializer initializer) => Progress.Value.Initializers.Add(initializer);

    public void RemoveSplashScreenScene() => Stage.UnloadAsync(currentScene);

    /// <summary>Gives way to the menu as soon as that has loaded, with no fade.</summary>
    public IEnumerator<Wait> SkipSplashscreenRoutine()
    {
        yield return Wait.Until(() => asyncLoading is { IsDone: true });
        // From WaitForSceneLoad on, the usual path uncovers the menu by itself, so this one leaves
        // it alone.
        if (showingLogoState is ShowingLogoState.WaitForSceneLoad or ShowingLogoState.Done)
            yield break;

        ReleaseMenu();
        RemoveSplashScreenScene();
    }

    protected override void OnCreate() => Progress.Value.HasSplash = true;

    protected override void OnStart() => StartRoutine(LoadNextScene());

    protected override void OnFrame()
    {
        if (showingLogoState is ShowingLogoState.Off or ShowingLogoState.Done || !MayAdvance)
            return;
        if (waitingTimeRemaining > 0)
            waitingTimeRemaining -= Time.Delta;
        else
            Step();
    }

    private static void OnSocialAuthenticateComplete(bool success)
    {
        if (success)
            SocialAchievements.Instance.LoadAchievements(null);
    }

    private IEnumerator<Wait> LoadNextScene()
    {
        yield return Wait.Until(() => !IsWaitingToLoadNewScene);
        showingLogoState = ShowingLogoState.Started;
        // Read before the load begins, because Step later makes the new scene the active one and
        // the splash must still be unloaded by its own name.
        currentScene = Stage.Active.Name;
        if (nextScene.Length > 0)
            asyncLoading = SceneSteps.StartLoading(nextScene);
    }

    private void Step()
    {
        switch (showingLogoState)
        {
            case ShowingLogoState.Started:
                Enter(ShowingLogoState.InitialWaiting);
                break;
            case ShowingLogoState.InitialWaiting:
                SocialAuth.Instance.Authenticate(forced: false, OnSocialAuthenticateComplete);
                Enter(ShowingLogoState.SplashScreenFadedOut);
                break;
            // The pattern also lets null through, so an empty or missing nextScene does not hold
            // the splash for good.
            case ShowingLogoState.SplashScreenFadedOut when asyncLoading is not { IsDone: false }:
                SceneSteps.Activate(nextScene);
                Enter(ShowingLogoState.WaitForSceneLoad, SettleSeconds);
                break;
            // An empty list passes too, so an initializer has to be registered before the settling
            // wait ends to be waited for.
            case ShowingLogoState.WaitForSceneLoad when Progress.Value.Initializers.TrueForAll(scene => scene.IsInitialized):
                Uncover();
                // The wait equals the fade that Uncover starts, so the scene is not unloaded
                // halfway through it. MayAdvance can prolong this wait but does not stop the fade.
                Enter(ShowingLogoState.WaitForBlackOverlay, backgroundFadeDuration);
                break;
            case ShowingLogoState.WaitForBlackOverlay:
                RemoveSplashScreenScene();
                Enter(ShowingLogoState.Done);
                break;
        }
    }

    private void Enter(ShowingLogoState state, float waitSeconds = 0) => (showingLogoState, waitingTimeRemaining) = (state, waitSeconds);

    private static void ReleaseMenu()
    {
        // From here AddSceneInitializer on the loader sends nothing more to the splash, and
        // CanShowDailyLogin below releases the menu's Arrive routine.
        Progress.Value.IsDone = true;
        Progress.Value.Initializers.Clear();
        PlayerStatsViewController.CanPlayTransition = true;
        MainMenuViewController.CanShowDailyLogin = true;
    }

    private void Uncover()
    {
        ReleaseMenu();
        Music.Play("music_MainTheme");
        StartRoutine(FadeAway());
    }

    private IEnumerator<Wait> FadeAway()
    {
        yield return StartRoutine(FadeAlpha(alpha => splashScreenGroup.Alpha = alpha, 1, 0, backgroundFadeDuration));
        // The group goes on blocking input to the menu until the fade has ended.
        splashScreenGroup.BlocksRaycasts = false;
    }

    private static IEnumerator<Wait> FadeAlpha(Action<float> setAlpha, float from, float to, float seconds)
    {
        // Runs on Time.Delta, the same clock as the waits in OnFrame. From 1 to 0 over 2 seconds,
        // the alpha is 0.75 after half a second.
        for (float elapsed = 0; elapsed < seconds; elapsed += Time.Delta)
        {
            setAlpha(Scalar.Lerp(from, to, elapsed / seconds));
            yield return Wait.EndOfFrame;
        }
        setAlpha(to);
    }

    private sealed class StartUp
    {
        public readonly List<SceneInitializer> Initializers = [];
        public bool HasSplash;
        public bool HasServices;
        public bool IsDone;
    }
}
