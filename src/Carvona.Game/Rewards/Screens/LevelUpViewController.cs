/*
 * Fills in the level-up texts each time the screen is about to appear, from the player's saved
 * experience. The league part shows only if the new level's highest league differs from the
 * previous level's, and Announce then also passes that league to DailyChallengeController.
 */
namespace Carvona.Game.Rewards;

/// <summary>The new level, what it pays, and the league that it opens, if any.</summary>
public sealed class LevelUpViewController : MultipleRewardsViewController
{
    public Label textLevelUp = null!;
    public SceneObject dailyChallengeContainer = null!;
    public Image levelBackgroundImage = null!;
    public List<DailyChallengeSpritePair> levelBackgroundSprites = [];
    public Label leagueUnlockedText = null!;
    public Label leagueLevelNumberText = null!;

    public override void ViewWillAppear(bool animated)
    {
        base.ViewWillAppear(animated);
        PlayerExperienceModel experience = GameController.PlayerData.Experience;
        textLevelUp.Text = PXLocalization.Format("common_levelup_title_txt", experience.PlayerLevel);
        DailyChallengeLeague league = DailyChallengeModel.GetHighestUnlockedLeague(experience.PlayerLevel);
        // Comparing the two ends covers a jump of several levels: if a league opens at 11, going
        // from 9 to 12 still announces it.
        bool isNewLeague = league != DailyChallengeModel.GetHighestUnlockedLeague(experience.PreviousLevel);
        dailyChallengeContainer.SetActive(isNewLeague);
        if (isNewLeague)
            Announce(league, experience.PlayerLevel);
    }

    private void Announce(DailyChallengeLeague league, int level)
    {
        DailyChallengeController.Instance.SetLeague(league, false);
        string name = PXLocalization.GetTranslation(DailyChallengeModel.GetLocalizationKey(league));
        leagueUnlockedText.Text = PXLocalization.Format("league_unlocked", name);
        leagueLevelNumberText.Text = level.ToString(CultureInfo.InvariantCulture);
        // The last matching pair with a sprite wins; with no such pair the image's sprite becomes
        // null.
        levelBackgroundImage.Sprite = levelBackgroundSprites.FindLast(pair => pair.League == league && pair.sprite is not null)?.sprite;
    }
}
