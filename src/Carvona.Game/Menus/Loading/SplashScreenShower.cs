namespace Carvona.Game.Menus;

/// <summary>Covers the start-up: waits for the data, loads the menu behind itself, and fades away once that is ready.</summary>
public sealed class SplashScreenShower : Component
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

    private enum ShowingLogoState { Off, Started, InitialWaiting, SplashScreenFadedOut, WaitForSceneLoad, WaitForBlackOverlay, Done }

    public static bool DidStartFromSplashscreensScene => Progress.Value.HasSplash;

    public static bool IsDoneWithSplashScreens => Progress.Value.IsDone;

    /// <summary>Cleared when the last global service has been created.</summary>
    public static bool IsWaitingToLoadNewScene
    {
        get => !Progress.Value.HasServices;
        set => Progress.Value.HasServices = !value;
    }

    private static bool MayAdvance =>
        GameController.IsDataLoaded && !SocialNetworkWrapper.Instance.IsLoggingInToNetwork(PXSocialNetwork.Facebook)
            && !PopupUtil.IsShowingAnyPopup;

    public static void AddSceneInitializer(SceneInitializer initializer) => Progress.Value.Initializers.Add(initializer);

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
            case ShowingLogoState.SplashScreenFadedOut when asyncLoading is not { IsDone: false }:
                SceneSteps.Activate(nextScene);
                Enter(ShowingLogoState.WaitForSceneLoad, SettleSeconds);
                break;
            case ShowingLogoState.WaitForSceneLoad when Progress.Value.Initializers.TrueForAll(scene => scene.IsInitialized):
                Uncover();
                Enter(ShowingLogoState.WaitForBlackOverlay, backgroundFadeDuration);
                break;
            case ShowingLogoState.WaitForBlackOverlay:
                Stage.UnloadAsync(currentScene);
                Enter(ShowingLogoState.Done);
                break;
        }
    }

    private void Enter(ShowingLogoState state, float waitSeconds = 0) => (showingLogoState, waitingTimeRemaining) = (state, waitSeconds);

    private void Uncover()
    {
        Progress.Value.IsDone = true;
        Progress.Value.Initializers.Clear();
        PlayerStatsViewController.CanPlayTransition = true;
        MainMenuViewController.CanShowDailyLogin = true;
        Music.Play("music_MainTheme");
        StartRoutine(FadeAway());
    }

    private IEnumerator<Wait> FadeAway()
    {
        for (float elapsed = 0; elapsed < backgroundFadeDuration; elapsed += Time.Delta)
        {
            splashScreenGroup.Alpha = 1 - elapsed / backgroundFadeDuration;
            yield return Wait.EndOfFrame;
        }
        splashScreenGroup.Alpha = 0;
        splashScreenGroup.BlocksRaycasts = false;
    }

    private sealed class StartUp
    {
        public readonly List<SceneInitializer> Initializers = [];
        public bool HasSplash;
        public bool HasServices;
        public bool IsDone;
    }
}
