/*
 * Shows the best times on the selected campaign level. UpdateValues chooses between the rows and
 * the login cover and, in normal mode, asks LeaderboardController for scores. The answer comes
 * later to OnLeaderboardRetrieved, which keeps the rows in worldRankings and writes them to the
 * display. Choosing another option redraws from those kept rows without a new request. The option
 * handler is attached in ViewWillAppear and detached in ViewWillDisappear, and the two must stay
 * paired.
 */
namespace Carvona.Game.Services;

/// <summary>The best times on the selected level. Without a login they stay behind a cover that invites the player to connect.</summary>
public sealed class RankingsDisplayViewController : PXViewController
{
    private const int RowCount = 5;
    private const int WorldOption = 0;
    private const int FriendsOption = 1;

    public VisualRankingGroup rankingGroup = new();
    public PXRadioButtonGroup buttonGroupScoreSelection = null!;
    public SceneObject? objectRankingsContainer;
    public SceneObject? objectFacebookInFrontOfRankingsContainer;

    /// <summary>
    /// Starts with empty rows, so an option chosen before the first answer has something to draw.
    /// </summary>
    private List<ScoreRankResponse> worldRankings = [.. Enumerable.Range(0, RowCount).Select(_ => new ScoreRankResponse())];

    private static bool IsLoggedIn => !string.IsNullOrEmpty(GameController.PlayerData?.LoginToken);

    /// <summary>
    /// Daily mode shows the rows even without a login.
    /// </summary>
    private static bool ShowsRows => GameController.Instance.IsDailyMode || IsLoggedIn;

    public override void ViewWillAppear(bool animated)
    {
        base.ViewWillAppear(animated);
        // Selected before the handler is attached, so this preset does not set off a redraw.
        buttonGroupScoreSelection.SetSelectedIndex(WorldOption);
        buttonGroupScoreSelection.OnOptionSelected += OnScoreGroupSelectionChanged;
        UpdateValues();
    }

    public override void ViewDidAppear(bool animated)
    {
        base.ViewDidAppear(animated);
        CVEvents.SetCurrentScreen("Normal Level Leaderboard");
    }

    public override void ViewWillDisappear(bool animated)
    {
        // Removing the last handler leaves null, which the null-forgiving mark lets through.
        buttonGroupScoreSelection.OnOptionSelected = (buttonGroupScoreSelection.OnOptionSelected - OnScoreGroupSelectionChanged)!;
        base.ViewWillDisappear(animated);
    }

    public override void Back() => NavigationController?.PopNavigationController();

    public void UpdateValues()
    {
        objectRankingsContainer?.SetActive(ShowsRows);
        objectFacebookInFrontOfRankingsContainer?.SetActive(!ShowsRows);
        // Asks for places 0 to 4 plus the player's own row, so a successful answer holds at least
        // 6 rows.
        if (GameController.Instance.GameMode == GameMode.Normal)
            LeaderboardController.Instance.RetrieveScores(GameController.PlayerData!.selectedLevelIndex, 0, RowCount, true, OnLeaderboardRetrieved);
    }

    /// <summary>
    /// The answer's values are ignored, because UpdateValues checks the login token itself.
    /// </summary>
    public void OnConnectWithFacebookButtonClick() => SettingsViewController.ConnectToFacebook((_, _) => UpdateValues());

    public void OnClosebuttonClicked()
    {
        // Ignores presses during a transition or under another view, so a quick second press does
        // not pop again.
        if (NavigationController is { IsInTransition: false } stack && stack.TopViewController == this)
            Back();
    }

    private void OnLeaderboardRetrieved(List<ScoreRankResponse>? list)
    {
        // The request may outlive the view, whose objects must then not be touched.
        if (IsDestroyed)
            return;

        objectRankingsContainer?.SetActive(ShowsRows);
        // A failed or empty answer leaves the rows already on display.
        if (list is not { Count: > 0 })
            return;

        worldRankings = list;
        OnScoreGroupSelectionChanged(WorldOption);
    }

    private void OnScoreGroupSelectionChanged(int index)
    {
        // Zip stops at the shorter list: with 5 display rows and 6 rankings, the sixth is not
        // drawn, and display rows beyond the rankings keep their content.
        foreach (var (place, (row, ranking)) in rankingGroup.ranksInGroup.Zip(worldRankings).Index())
        {
            if (index is WorldOption or FriendsOption)
                row.SetRanking(ranking);
            else
                row.SetRanking($"{place}", "", 0f, isUser: false);
        }
    }
}
