/*
 * Shows a single reward on a large panel, whose entry effects play whenever the object is enabled.
 * Race loads the game scene directly, while Back pops the screen.
 */
namespace Carvona.Game.Rewards;

/// <summary>One free item, and a button that takes it into the next level.</summary>
public sealed class FreeRewardViewController : RewardScreenController
{
    public RewardPanel panel = new();

    public void SetReward(SingleReward reward) => panel.Show(reward, SpriteSize.Large);

    public override void ViewDidAppear(bool animated)
    {
        base.ViewDidAppear(animated);
        CVEvents.SetCurrentScreen("Free Reward");
    }

    public override void Back() => Leave();

    public void Race()
    {
        Sound.Play("sfx_gui_levelstart");
        PlayerData save = GameController.PlayerData;
        save.selectedLevelIndex = save.LevelScores.GetLastUnlockedLevelBasedOnPlayerLevelAndScores();
        // The world is looked up from the level index stored just above, so the two assignments
        // must keep this order for the save's level and world to match.
        save.SelectedWorldIndex = GameController.DataSheet.Levels.GetWorldIndexForLevelIndex(save.selectedLevelIndex);
        bool fromMainMenu = Stage.Active.Name is Constants.C_SCENE_MAINMENU or Constants.C_SCENE_LAUNCHSCENE;
        GameController.Instance.LoadGameScene(fromMainMenu, true, true);
    }

    protected override void OnEnable() => panel.PlayInEffects();
}
