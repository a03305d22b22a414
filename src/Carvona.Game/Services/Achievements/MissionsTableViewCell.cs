/*
 * Shows one achievement in a list row and brings the player's own progress and the platform's into
 * line. SetData fills the row from the local progress at once and then asks the platform, whose
 * answer goes to OnAchievementComplete. Where the two differ, completed wins and the other side is
 * raised to it.
 */
namespace Carvona.Game.Services;

public sealed class MissionsTableViewCell : ListCell
{
    public Label textProductTitle = null!, textProductDescription = null!, textDiamondRewardValue = null!;
    public SceneObject objectCheckmark = null!, objectReceived = null!, objectReward = null!;
    public SceneObject imageBackgroundEven = null!, imageBackgroundOdd = null!;

    /// <summary>
    /// What the row shows now; SetData overwrites it when the row is reused.
    /// </summary>
    private AchievementIdentifier achievementIdentifier;

    private static PlayerAchievementModel Progress => GameController.PlayerData!.Achievements;

    public void SetData(AchievementRecord achievement, int index)
    {
        var identifier = achievementIdentifier = achievement.identifier;
        textProductTitle.Text = PXLocalization.GetTranslation($"menu_missions_{identifier}_title_txt");
        textProductDescription.Text = PXLocalization.GetTranslation($"menu_missions_{identifier}_description_txt");
        textDiamondRewardValue.Text = $"{achievement.rewardData.diamonds}";
        ShowCompleted(Progress.DidCompleteAchievement(identifier));
        imageBackgroundEven.SetActive(index % 2 == 0);
        imageBackgroundOdd.SetActive(index % 2 != 0);
        // The lambda captures the local identifier, not the field, so the answer stays tied to the
        // achievement that was asked about.
        SocialAchievements.Instance.DidCompletedAchievement(identifier, isCompleted => OnAchievementComplete(identifier, isCompleted));
    }

    /// <summary>By the time the platform answers, this row may show another achievement than the one that was asked about.</summary>
    private void OnAchievementComplete(AchievementIdentifier asked, bool isCompletedOnPlatform)
    {
        // Past this point exactly one side has the achievement completed, so the platform's answer
        // alone tells which side to update.
        if (isCompletedOnPlatform == Progress.DidCompleteAchievement(asked))
            return;

        if (isCompletedOnPlatform)
        {
            Progress.SetAchievementProgress(asked, PlayerAchievement.Complete);
            GameController.Instance.SavePlayerData(saveOnline: false);
        }
        else
        {
            SocialAchievements.Instance.SetAchievementProgress(asked, PlayerAchievement.Complete);
        }

        // Either branch above ends in completion, hence the constant true. The progress is updated
        // even if the row has moved on; only the display depends on what it shows now.
        if (asked == achievementIdentifier)
            ShowCompleted(true);
    }

    private void ShowCompleted(bool isCompleted)
    {
        objectCheckmark.SetActive(isCompleted);
        objectReceived.SetActive(isCompleted);
        objectReward.SetActive(!isCompleted);
    }
}
