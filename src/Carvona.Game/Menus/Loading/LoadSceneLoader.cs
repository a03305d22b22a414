/*
 * Runs scene switches one after another. StartLoadRoutine waits its turn, takes the static
 * IsSwitching flag, loads the loading scene and hands the request to the loader there, which has
 * made itself current in OnCreate. Load starts the unloads, and OnFrame steps on from that point.
 * RemoveLoadingScene ends the switch by clearing both current and the flag, which lets the next
 * waiting request in.
 */
namespace Carvona.Game.Menus;

/// <summary>Carries out one scene switch behind the loading screen, and then removes that screen, and itself with it.</summary>
public sealed partial class LoadSceneLoader : Component
{
    public const string LoadingSceneName = "LoadingScreen";
    public const string PopupSceneName = "PopupScene";
    private const int LoadingFrameRate = 30;
    private const int NormalFrameRate = 60;

    private static readonly PerRun<bool> IsSwitching = new(() => false);
    private static LoadSceneLoader? current;

    public LoadingPopupObject loadingPopupObject = new();
    public float waitBeforeShowDuration = 1;
    public PXNavigationController? NavigationController;

    /// <summary>Shown in place of the popup on the way into a daily challenge.</summary>
    public PXViewController? rewardsViewController;

    private readonly Queue<SceneInitializer> activeSceneInitializers = [];
    private readonly List<SceneOperation> operations = [];
    private string[] scenesToUnload = [];
    private string[] scenesToLoad = [];
    private bool showLoadingPopup;
    private Action<string>? onSceneSwitchedCallback;

    public static event Action<string[]>? OnScenesHaveBeenUnloaded;

    public static event Action<string[]>? OnScenesHaveBeenLoaded;

    public static LoadSceneLoader? ActiveLoadSceneLoader => current.OrNull();

    /// <summary>From the start of the new scenes' loads until they are ready.</summary>
    public static bool IsLoading => ActiveLoadSceneLoader is { showingLogoState: LoadSceneShowingState.PopupShowing };

    /// <summary>From the request for a switch until the loading screen has gone.</summary>
    public static bool IsLoadingFromOtherScene => IsSwitching.Value;

    public static bool WasOpenedDirectly(string sceneName) => !IsLoadingFromOtherScene && PXSceneManager.IsActiveScene(sceneName);

    public static IEnumerator<Wait> StartLoadRoutine(
        string[] scenesToUnload, string[] scenesToLoad, bool showLoadingPopup, Action<string>? onSceneSwitched)
    {
        // Nothing yields between leaving this loop and setting the flag, so of several waiting
        // requests the first to resume takes it and the rest go on waiting.
        while (IsLoadingFromOtherScene)
            yield return Wait.Frame;
        IsSwitching.Value = true;
        Stage.LoadAsync(LoadingSceneName);
        yield return Wait.Until(() => ActiveLoadSceneLoader is not null);
        ActiveLoadSceneLoader!.Load(scenesToUnload, scenesToLoad, showLoadingPopup, onSceneSwitched);
    }

    /// <summary>
    /// The active loader takes precedence over the splash. With neither at work the initializer is
    /// not recorded, as no screen is waiting for it.
    /// </summary>
    public static void AddSceneInitializer(SceneInitializer initializer)
    {
        if (ActiveLoadSceneLoader is { } loader)
            loader.activeSceneInitializers.Enqueue(initializer);
        else if (!SplashScreenShower.IsDoneWithSplashScreens)
            SplashScreenShower.AddSceneInitializer(initializer);
    }

    public static void ResetTimeScale()
    {
        if (GameController.Exists)
            GameController.Instance.ResetTimeScale();
    }

    /// <summary>Fades the group in real time, so that neither a pause nor slow motion holds it up.</summary>
    public static IEnumerator<Wait> FadeAlpha(CanvasGroup group, float sourceValue, float targetValue, float fadeDuration) =>
        FadeInRealTime(alpha => group.Alpha = alpha, sourceValue, targetValue, fadeDuration);

    public static IEnumerator<Wait> FadeAlpha(Image image, float sourceValue, float targetValue, float fadeDuration) =>
        FadeInRealTime(alpha => image.Color = image.Color.WithAlpha(alpha), sourceValue, targetValue, fadeDuration);

    public void Load(string[] scenesToUnload, string[] scenesToLoad, bool showLoadingPopup, Action<string>? onSceneSwitched)
    {
        (this.scenesToUnload, this.scenesToLoad) = (scenesToUnload, scenesToLoad);
        (this.showLoadingPopup, onSceneSwitchedCallback) = (showLoadingPopup, onSceneSwitched);
        activeSceneInitializers.Clear();
        showingLogoState = LoadSceneShowingState.Started;
        App.FrameRate = LoadingFrameRate;
        // The popup scene and scenes that are not loaded are skipped here, yet
        // OnScenesHaveBeenUnloaded later passes on the whole list as requested.
        foreach (string name in scenesToUnload.Where(name => name != PopupSceneName && Stage.IsLoaded(name)))
        {
            GameController.LogDebug("Unloading scene " + name);
            operations.Add(Stage.UnloadAsync(name));
        }
    }

    protected override void OnCreate() => current = this;

    private static IEnumerator<Wait> FadeInRealTime(Action<float> setAlpha, float from, float to, float seconds)
    {
        // From 0 to 1 over 2 seconds, the alpha is 0.25 after 0.5 seconds. The loop stops short of
        // the full time, so the target is set separately; a duration of zero goes straight to it.
        for (float elapsed = 0; elapsed < seconds; elapsed += Time.RealDelta)
        {
            setAlpha(Scalar.Lerp(from, to, elapsed / seconds));
            yield return Wait.EndOfFrame;
        }
        setAlpha(to);
    }

    private void RemoveLoadingScene()
    {
        // Must be cleared before the flag: the unload takes time, and a waiting request let in
        // earlier would find this old loader and hand its scenes to it.
        current = null;
        Stage.UnloadAsync(LoadingSceneName);
        App.FrameRate = NormalFrameRate;
        IsSwitching.Value = false;
        // Step has no case for Done, so frames that still run before the unload finishes do
        // nothing.
        showingLogoState = LoadSceneShowingState.Done;
    }
}
