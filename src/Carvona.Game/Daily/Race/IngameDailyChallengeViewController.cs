/*
 * Runs one panel in two modes, chosen by SetIsResultsScreen before the view appears.
 * ViewWillAppear fills both boxes and the wallet, then sets up the start screen or has
 * ShowResultsValues work out the outcome; ViewDidAppear starts the matching gold animation.
 * OwnResult and OtherResult supply the numbers, and IsDistanceRace decides whether they are metres
 * or points.
 */
namespace Carvona.Game.Daily;

/// <summary>The two participants and their jackpot: before a daily race as its start screen, and after it as its result.</summary>
public sealed partial class IngameDailyChallengeViewController : RaceOverlayViewController
{
    /// <summary>In real seconds: the length of every count, and of the pause before it.</summary>
    private const float Beat = 1f;

    public ParticipantBox own = new();
    public ParticipantBox other = new();
    public ChallengeScoreView scoreView = new();
    public Label totalAnteText = null!;
    public Label playerGoldAmountText = null!;
    public SceneObject targetScoreObject = null!;
    public SceneObject startbuttonObject = null!;
    public SceneObject resultObject = null!;
    public SceneObject drawLabelObject = null!;
    public SceneObject jackpotBannerObject = null!;
    public SceneObject? bannerParentObject;
    public Sprite noFbAvatarSprite = null!;
    public Sprite targetAvatarSprite = null!;
    public bool isResultsScreen;
    [MayBeAbsent] public Action? OnClickedStartButtonCallback;

    private readonly WalletGoldCounter goldCounter = new(Beat);

    protected override string AnalyticsName => isResultsScreen ? "Daily Challenge Results" : "Daily Challenge Start";

    private static DailyChallengeController Daily => DailyChallengeController.Instance;
    /// <summary>
    /// Any mode but DailyScoreChallenge counts as a distance race, so a new game mode lands there
    /// unless this test changes.
    /// </summary>
    private static bool IsDistanceRace => Game.GameMode != GameMode.DailyScoreChallenge;
    /// <summary>
    /// Read afresh from the level at each use. Points still held in DelayedTrialScore count too:
    /// 900 plus 50 delayed gives 950.
    /// </summary>
    private static float OwnResult => IsDistanceRace ? Level.FurthestDistance : Level.CurrentTrialScore + Level.scoreManager.DelayedTrialScore;
    /// <summary>
    /// Without an opponent the league's target value stands in for a rival's score.
    /// </summary>
    private static float OtherResult => Daily.CurrentOtherPlayer?.Score ?? DailyChallengeModel.GetTargetValue(Daily.RacedLeague);

    /// <summary>
    /// Halves round to the even number, 12.5 to 12 and 13.5 to 14, just as in
    /// GetWinstateFromDistances, so the metres shown agree with the outcome.
    /// </summary>
    public static string ValueToIntString(float value) => $"{(long)MathF.Round(value)}";

    public void SetIsResultsScreen(bool isResults) => isResultsScreen = isResults;

    public override void ViewWillAppear(bool animated)
    {
        base.ViewWillAppear(animated);

        // A reward screen that closes over a result uncovers that same result.
        if (isResultsScreen && payout is not null)
            return;

        // Comes before ShowResultsValues, because ShowPlayer hides the winner marks that the
        // result then sets.
        UpdatePlayerInfoBoxes();
        startbuttonObject.SetActive(!isResultsScreen);
        resultObject.SetActive(isResultsScreen);
        bannerParentObject?.SetActive(!isResultsScreen);
        own.scoreContainerObject.SetActive(isResultsScreen);
        drawLabelObject.SetActive(false);
        // Switched on again for a reused view, as the end of a result's animation switches it off.
        jackpotBannerObject.SetActive(true);
        totalAnteText.Text = "0";
        if (isResultsScreen)
            ShowResultsValues();
    }

    public override void ViewDidAppear(bool animated)
    {
        base.ViewDidAppear(animated);
        if (isResultsScreen)
            BeginResultSequence();
        else
            StartRoutine(StartScreenGoldEffects());
    }

    public override void ViewWillDisappear(bool animated)
    {
        QuorAds.HideBanner();
        base.ViewWillDisappear(animated);
    }

    public override void Back()
    {
        // During the tutorial Back does nothing; otherwise it acts as the screen's main button.
        if (Tutorial.IsActive)
            return;

        if (isResultsScreen)
            OnNextButtonClick();
        else
            OnStartButtonClick();
    }

    public void OnStartButtonClick()
    {
        if (!IsSettledOnTop)
            return;

        // The callback runs while the view is still open, and closing follows.
        OnClickedStartButtonCallback?.Invoke();
        Close();
    }

    private static void Count(Label label, int from, int to) => GUIUtil.PlayTextCountAnimation(label, from, to, Beat, ValueToIntString);

    private void UpdatePlayerInfoBoxes()
    {
        DailyChallengePlayer? opponent = Daily.CurrentOtherPlayer;
        DailyChallengePlayer player = Daily.UpdateOwnPlayer();
        own.ShowPlayer(player, noFbAvatarSprite, IsDistanceRace);
        // A rival without a picture gets noFbAvatarSprite, while the league's target has a sprite
        // of its own.
        other.ShowPlayer(opponent, opponent is null ? targetAvatarSprite : noFbAvatarSprite, IsDistanceRace);
        scoreView.UpdatePlayerInfoBoxes(player, opponent, (int)OwnResult);
        goldCounter.Show(playerGoldAmountText, Save.Currencies.Gold);
    }

    private IEnumerator<Wait> StartScreenGoldEffects()
    {
        yield return Wait.RealSeconds(Beat);
        // Uses the same JackpotOf as RacePayout, so the start and result screens show the same
        // jackpot for a league.
        Count(totalAnteText, 0, RacePayout.JackpotOf(Daily.RacedLeague));
    }
}
