namespace Carvona.Game.Daily;

/// <summary>Two score boxes for the fail screen of the score challenge.</summary>
public sealed class ChallengeScoreView
{
    public Label nameTextPlayer = null!, scoreTextPlayer = null!;
    public Label nameTextOpponent = null!, scoreTextOpponent = null!;
    public Label targetScoreText = null!;
    public SceneObject scoreContainerPlayer = null!, scoreContainerOpponent = null!, targetScoreContainer = null!;

    public void UpdatePlayerInfoBoxes(DailyChallengePlayer player, DailyChallengePlayer? opponent, int scorePlayer)
    {
        nameTextPlayer.Text = player.PlayerName;
        scoreTextPlayer.Text = $"{scorePlayer}";
        scoreContainerPlayer.SetActive(scorePlayer > 0);

        string unit = GameController.Instance.GameMode == GameMode.DailyScoreChallenge ? "" : " m";
        nameTextOpponent.Text = opponent?.PlayerName ?? PXLocalization.GetTranslation("daily_opponent_target_txt");
        scoreTextOpponent.Text = $"{(int?)opponent?.Score}";
        targetScoreText.Text = $"{DailyChallengeModel.GetTargetValue(DailyChallengeController.Instance.league)}{unit}";
        scoreContainerOpponent.SetActive(opponent is not null);
        targetScoreContainer.SetActive(opponent is null);
    }
}
