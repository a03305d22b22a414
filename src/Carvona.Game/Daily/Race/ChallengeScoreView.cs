namespace Carvona.Game.Daily;

/// <summary>The names and scores of a daily race's two participants, with the league's target in place of a missing rival.</summary>
public sealed class ChallengeScoreView
{
    public Label nameTextPlayer = null!, scoreTextPlayer = null!;
    public SceneObject scoreIconPlayer = null!;
    public Image avatarImagePlayer = null!, rideImagePlayer = null!, characterImagePlayer = null!;
    public SceneObject scoreContainerPlayer = null!;
    public Label nameTextOpponent = null!, scoreTextOpponent = null!;
    public SceneObject scoreIconOpponent = null!;
    public Image avatarImageOpponent = null!, rideImageOpponent = null!, characterImageOpponent = null!;
    public SceneObject ridecharacterParentOpponent = null!, scoreContainerOpponent = null!;
    public Label targetScoreText = null!;
    public SceneObject targetScoreIcon = null!, targetScoreContainer = null!;

    /// <param name="opponent">None when the race is against the league's target.</param>
    /// <param name="scorePlayer">Its box is shown only once there is one.</param>
    public void UpdatePlayerInfoBoxes(DailyChallengePlayer player, DailyChallengePlayer? opponent, int scorePlayer)
    {
        string unit = GameController.Instance.GameMode == GameMode.DailyScoreChallenge ? "" : " m";
        if (opponent is not null)
        {
            nameTextOpponent.Text = opponent.PlayerName;
            // Cut to whole metres before the race; the result shows them rounded, as they decide it.
            scoreTextOpponent.Text = $"{(long)opponent.Score}{unit}";
        }
        else
        {
            targetScoreText.Text = $"{DailyChallengeModel.GetTargetValue(DailyChallengeController.Instance.RacedLeague)}{unit}";
            nameTextOpponent.Text = PXLocalization.GetTranslation("daily_opponent_target_txt");
        }

        targetScoreContainer.SetActive(opponent is null);
        scoreContainerOpponent.SetActive(opponent is not null);
        nameTextPlayer.Text = player.PlayerName;
        if (scorePlayer > 0)
            scoreTextPlayer.Text = $"{scorePlayer}";
        scoreContainerPlayer.SetActive(scorePlayer > 0);
    }
}
