/*
 * Takes a snapshot of the level's result as the view appears, works out stars and gold from it,
 * and fills the labels and menus. ViewWillAppear does this only while PlayResultsAnimation is set;
 * ViewDidAppear then clears that flag and starts the results flow. Coming back from a view pushed
 * on top therefore keeps the figures and the paid state as they were. The gold shown and the gold
 * paid both come from EarnedGold, so they agree.
 */
namespace Carvona.Game.Level;

/// <summary>
/// Shows the race's result with stars of its own count (<see cref="ResultsStarCount"/>), and pays out the gold that it shows however
/// the player leaves.
/// </summary>
public sealed partial class ResultsViewController : RaceOverlayViewController
{
    /// <summary>
    /// The tutorial step from which the normal menu replaces the tutorial's.
    /// </summary>
    private const int ResultsLesson = 6;
    private const float GoldCountSeconds = 0.6f;

    public SceneObject textFinished = null!;
    public SceneObject textGameOver = null!;
    public SceneObject textHighScore = null!;
    public Label textFinishTimeValue = null!;
    public Label textFinishTimeScoreValue = null!;
    public Label textGoldAmount = null!;
    public Label textGoldRewardValue = null!;
    public Label textStuntsRewardValue = null!;
    public Label textDiamondRewardValue = null!;
    public Label textFailsRewardValue = null!;
    public List<Label> textStarExperienceRewardValues = [];
    public List<ResultsStarRequirement> starRequirements = [];
    public Image imageGoldIcon = null!;
    public Sprite iconGoldMediumNormal = null!;
    public Sprite iconGoldMediumDoubled = null!;
    public SceneObject scoreDiamondContainer = null!;
    public SceneObject scoreFailsContainer = null!;
    [MayBeAbsent] public SceneObject? doubleCoinButton;
    [MayBeAbsent] public SceneObject? bannerParentObject;
    /// <summary>
    /// Must be true for the view to take in a new result. It starts true and is cleared once the
    /// view has appeared, so it has to be set again before another result is shown.
    /// </summary>
    public bool PlayResultsAnimation = true;

    private GameMode currentLevelType;
    /// <summary>
    /// The view's own hold on the result: a restart sets the level's Result back to None, but the
    /// figures and the payment here keep their values.
    /// </summary>
    private RaceResult result = RaceResult.None;
    private ScoreManager.ScoreCollection scoreCollection;
    private int starsEarned;

    /// <summary>The results show a finish of this mode; without one they count no stars.</summary>
    private bool isFinish;

    private readonly WalletGoldCounter goldCounter = new(GoldCountSeconds);

    protected override string AnalyticsName => $"Results {Game.GetGameModeString()}";

    private bool IsUserLevel => currentLevelType == GameMode.UserCreated;

    /// <summary>The gold of the stars shown, doubled with the run's coins while the coin doubler was on.</summary>
    private int StarGold => Sheet.Rewards.GetTotalGoldRewardForStars(starsEarned, currentLevelType) * result.CoinDoubler;

    /// <summary>The run's coins and the stars' gold: what the results show and pay.</summary>
    private int EarnedGold => (int)scoreCollection.gameScore + StarGold;

    public void SetHighScoreAchieved(bool achieved) => textHighScore.SetActive(achieved);

    /// <summary>
    /// Exactly one of the two texts is active after the call.
    /// </summary>
    public void SetResultsReasonText(bool death)
    {
        textGameOver.SetActive(death);
        textFinished.SetActive(!death);
    }

    public override void ViewWillAppear(bool animated)
    {
        base.ViewWillAppear(animated);
        if (!PlayResultsAnimation)
            return;

        Game.ResetTimeScale();
        // A result counts only if it was made in the mode now being played; one left from another
        // mode is treated as no finish.
        isFinish = Level.Result != RaceResult.None && Level.Result.Mode == Game.GameMode;
        // Without a finish the mode is still filled in, because the menus, star requirements and
        // figures below depend on it.
        result = isFinish ? Level.Result : RaceResult.None with { Mode = Game.GameMode };
        (scoreCollection, currentLevelType) = (result.Run, result.Mode);
        // From here the gold is owed, and the exits stay shut until the level-up check sets
        // didCheckLevelUp.
        nextButtonWasClicked = isGoldPaid = didCheckLevelUp = isHurried = didRateLevel = false;
        // Stars come before the figures, since EarnedGold is computed from starsEarned.
        CheckStarAward();
        ShowFigures();
        ShowMenus();
        RewindFlow();
    }

    public override void ViewDidAppear(bool animated)
    {
        base.ViewDidAppear(animated);
        if (!PlayResultsAnimation)
            return;

        // Cleared before the flow starts, so the flow and the banner request run once per result.
        PlayResultsAnimation = false;
        StartRoutine(ResultsFlow());
        if (IsUserLevel)
            return;

        bannerParentObject?.SetActive(false);
        QuorAds.ShowBanner(QuorImplementationBase.BannerPosition.BOTTOM, QuorImplementationBase.BannerAdSize.SMART_BANNER);
    }

    public override void ViewWillDisappear(bool animated)
    {
        base.ViewWillDisappear(animated);
        QuorAds.HideBanner();
    }

    protected override void OnEnable()
    {
        // The wallet event is static and would keep the counter reachable, so each Follow here
        // needs the StopFollowing in OnDisable.
        goldCounter.Follow();
        if (GameController.ShouldShowRewardAds)
            QuorAds.RegisterRewardedAdCallbacks(OnRewardVideoAvailable, OnRewardVideoNotAvailable);
    }

    protected override void OnDisable()
    {
        goldCounter.StopFollowing();
        // Unregisters without asking ShouldShowRewardAds, so a change of that setting while the
        // view was enabled leaves no callback behind.
        QuorAds.UnregisterRewardedAdCallbacks(OnRewardVideoAvailable, OnRewardVideoNotAvailable);
    }

    /// <summary>
    /// An available video does not bring up the doubling button during the tutorial.
    /// </summary>
    private void OnRewardVideoAvailable() => doubleCoinButton?.SetActive(!Tutorial.IsActive);

    private void OnRewardVideoNotAvailable() => doubleCoinButton?.SetActive(false);

    /// <summary>Counts the stars of the finish's time, or fails, against the requirements that it shows.</summary>
    private void CheckStarAward()
    {
        long[] requirements = Sheet.Rewards.GetStarRequirements(currentLevelType);
        starsEarned = isFinish ? ResultsStarCount.Of(currentLevelType, requirements, result.StarMetric) : 0;
        // Zip stops at the shorter list, so surplus entries or requirements are left alone.
        foreach (var (entry, requirement) in starRequirements.Zip(requirements))
            entry.Show(currentLevelType, requirement);
        // Stars count from one: the label at index 0 shows the reward for star 1.
        foreach (var (index, text) in textStarExperienceRewardValues.Index())
            text.Text = $"{Sheet.Rewards.GetSingleXPRewardForStar(index + 1, currentLevelType)} XP";
    }

    private void ShowFigures()
    {
        textFinishTimeValue.Text = textFinishTimeScoreValue.Text = TimeToStringUtil.SecondsToStringMMSSZZ(Level.GameTime);
        // The gold is not yet credited here, so the label starts at the old balance and counts up
        // when the payment changes the wallet.
        goldCounter.Show(textGoldAmount, Save.Currencies.Gold);
        imageGoldIcon.Sprite = Level.CoinDoublerIsActive ? iconGoldMediumDoubled : iconGoldMediumNormal;
        textGoldRewardValue.Text = $"{EarnedGold}";
        textStuntsRewardValue.Text = $"{scoreCollection.stuntCount}";

        scoreDiamondContainer.SetActive(currentLevelType == GameMode.Normal);
        // Read from the save for the selected level, not from this run, so a diamond collected
        // earlier still shows 1/1.
        textDiamondRewardValue.Text = Save.LevelScores.GetDiamondCollectedById(Save.selectedLevelIndex) ? "1/1" : "0/1";
        scoreFailsContainer.SetActive(IsUserLevel);
        textFailsRewardValue.Text = $"{scoreCollection.retriesDone}";
    }
}
