namespace Carvona.Game.Level;

/// <summary>
/// Walks a new player through the first two races. It keeps the step and its view; the screens move it on, each at its own moment.
/// Nothing is saved while it is due or running.
/// </summary>
public sealed class Tutorial : Singleton<Tutorial>
{
    private const int Inactive = -1;
    private const int StepOfLastRace = 14;
    private const float EndDelaySeconds = 1f;

    private static readonly PerRun<int> CurrentStep = new(() => Inactive);
    private static readonly PerRun<bool> IsDue = new(() => false);

    private readonly Dictionary<string, TutorialStep> steps = [];
    private string? currentShowingStep;
    private int endAfterStep = 16;

    public static int Step
    {
        get => CurrentStep.Value;
        set
        {
            if (value == Step)
                return;

            QuorEvents.TrackTutorialEvent(value);
            if (value != Inactive)
                CVEvents.TrackTutorialStep(value);
            CurrentStep.Value = value;
        }
    }

    public static bool IsActive => Step != Inactive;

    /// <summary>From the creation of a new save until the first step shows.</summary>
    public static bool ShouldPlay { get => IsDue.Value; set => IsDue.Value = value; }

    /// <summary>Nothing is saved meanwhile, so nothing may be sold.</summary>
    public static bool IsActiveOrDue => IsActive || ShouldPlay;

    /// <summary>The tutorial has ended or is about to, and shows nothing more.</summary>
    public bool WillGetDeleted { get; private set; }

    public bool IsShowingAnyStep => currentShowingStep is not null && IsActive;

    private static bool HasFinishedARace => LevelManager.Exists && LevelManager.Instance.GameState == GameState.Finished;

    private TutorialStep? ShowingView => steps.GetValueOrDefault(currentShowingStep ?? "");

    public static string KeyOf(int step) => $"step_{step}";

    public bool IsShowing(string key) => currentShowingStep == key;

    public void AddStep(string key, TutorialStep step)
    {
        if (steps.ContainsKey(key))
            Log.Warning("Tutorial: Adding step that already exists in dictionary!");
        steps[key] = step;
    }

    public void RemoveStep(string key) => steps.Remove(key);

    /// <summary>The step number changes even when its view cannot be shown.</summary>
    public void ShowStep(string key, int stateIndex)
    {
        if (WillGetDeleted)
            return;

        Step = stateIndex;
        if (currentShowingStep is not null)
        {
            Log.Error($"Unable to show step, already showing another: {currentShowingStep}");
        }
        else if (steps.TryGetValue(key, out var view))
        {
            currentShowingStep = key;
            StartRoutine(view.ShowRoutine());
        }
        else
        {
            Log.Info($"{key} does not exist!");
        }
    }

    public void HideStep(string key)
    {
        if (!ExpectAStep() || !IsShowing(key) || ShowingView is { BlockStepHiding: true })
            return;

        ShowingView?.Hide();
        currentShowingStep = null;
    }

    /// <summary>Takes the view out of sight, while its step stays the one that is showing.</summary>
    public void HideCurrentStep()
    {
        if (ExpectAStep())
            ShowingView?.Hide();
    }

    public void ShowCurrentStep()
    {
        if (ExpectAStep() && ShowingView is { } view)
            StartRoutine(view.ShowRoutine());
    }

    /// <summary>After the player has chosen another rider.</summary>
    public void ShowRiderOnCurrentStep() => ShowingView?.ShowRider();

    public void EndTutorial()
    {
        ShowingView?.Hide();
        (currentShowingStep, Step, ShouldPlay, WillGetDeleted) = (null, Inactive, false, true);
        CVEvents.TrackTutorialComplete();
        GameController.PlayerData.didPlayTutorial = true;
        GameController.Instance.CheckIfUserHasNewGameVersion();

        // Nothing was saved while it ran, and a skip leaves no race whose end would save.
        GameController.Instance.SavePlayerData(saveOnline: false);
    }

    protected override void OnStart() => StartRoutine(LoadViewsIfDue());

    protected override void OnEnable() => LoadSceneLoader.OnScenesHaveBeenUnloaded += OnScenesHaveBeenUnloaded;

    protected override void OnDisable() => LoadSceneLoader.OnScenesHaveBeenUnloaded -= OnScenesHaveBeenUnloaded;

    protected override void OnFrame()
    {
        // A skip to the next checkpoint can take the rider past the diamond, and so past the last steps.
        bool isOver = Step > endAfterStep || (Step >= StepOfLastRace && HasFinishedARace);
        if (WillGetDeleted || !isOver)
            return;

        WillGetDeleted = true;
        StartRoutine(EndWithTheRace());
    }

    private bool ExpectAStep()
    {
        if (!IsShowingAnyStep)
            Log.Error("Unable to hide the current step : Tutorial is not showing any step!");
        return IsShowingAnyStep;
    }

    private IEnumerator<Wait> LoadViewsIfDue()
    {
        yield return Wait.Until(() => GameController.IsDataLoaded);
        if (GameController.DataSheet.Settings.GetInt(Constants.C_END_TUTORIAL_AFTER_STEP) is > 0 and var lastStep)
            endAfterStep = lastStep;
        if (!GameController.PlayerData.didPlayTutorial && Stage.IsLoaded(Constants.C_SCENE_LAUNCHSCENE))
            PXSceneManager.LoadScene(Constants.C_SCENE_TUTORIAL, loadAsync: true, LoadSceneMode.Additive, CVEvents.TrackTutorialBegin);
    }

    private IEnumerator<Wait> EndWithTheRace()
    {
        yield return Wait.RealSeconds(EndDelaySeconds);
        yield return Wait.Until(() => !IsActive || HasFinishedARace);
        if (IsActive)
            EndTutorial();
    }

    private void OnScenesHaveBeenUnloaded(string[] scenes)
    {
        Log.Info("TUTORIAL : Scenes have been unloaded!");
        if (!scenes.Contains(Constants.C_SCENE_TUTORIAL))
            return;

        StoreIAP.Instance.ReInitialize();
        SocialAchievements.Instance.SetAchievementProgress(AchievementIdentifier.Tutorialcomplete, PlayerAchievement.Complete);
        LoadSceneLoader.OnScenesHaveBeenUnloaded -= OnScenesHaveBeenUnloaded;
    }
}
