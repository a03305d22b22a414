/*
 * Photographs the reward screens within one game run. Walk claims the login bonus and opens the
 * quests through the menu, then Grant hands bundles straight to RewardManager, so no race has to
 * be played for them. The steps share that run: a screen left open by one is closed at the start
 * of the next, or by a Play that takes no picture.
 */
namespace Carvona.Tools;

/// <summary>Every screen of the reward queue.</summary>
public sealed class RewardsTour : ITour
{
    public void Walk(TourGuide guide)
    {
        guide.Launch(given => given with { Save = "rookie" });
        guide.Show("login-bonus", "until common_claim; wait 1.5");
        guide.Game.Play("click common_claim; wait 0.8");
        // Snap takes this very frame, while Show would let another 0.8 seconds pass first.
        guide.Snap("login-bonus-flight");
        guide.Show("quests", "click menu_quests_btn; wait 1");

        // One bundle fills two screens: the first common_ok leads from gold to ride, the second
        // closes the view.
        Grant(RewardSource.Other, new DataReward(0, 750, 0, 0, "RI_Duck"));
        guide.Show("gold", "until RewardViewController");
        guide.Show("ride", "click common_ok");
        guide.Game.Play("click common_ok; gone RewardViewController");

        ShowChests(guide);
        ShowWheel(guide);
        ShowRarerScreens(guide);
    }

    private static void ShowChests(TourGuide guide)
    {
        // Enum values come in ascending order, so the lowest one gets no chest picture.
        foreach (var chest in Enum.GetValues<DailyQuestGrandPrizeChestType>().Skip(1))
        {
            RewardManager.activeRewardChestType = chest;
            string name = $"chest-{chest}".ToLowerInvariant();
            // The remainder alternates between chests: value 1 passes 1, value 2 passes 0.
            Grant(RewardSource.Chest, new DataReward(5, 500, 0, 0, 1, (int)chest % 2, 0, ""));
            guide.Show(name, "until Chest");
            guide.Show($"{name}-open", "click Chest; wait 1.6");
            guide.Game.Play("click common_continue; gone SimpleChestRewardViewController");
        }
    }

    private static void ShowWheel(TourGuide guide)
    {
        GameController.PlayerData.Experience.AddExperience(1200, checkLevelUp: true, updateVisually: true);
        guide.Show("level-up", "until LevelUpViewController; wait 0.8");
        guide.Show("wheel", "click common_continue; until PrizeWheelViewController");
        // The flick runs left to right, 110 units above the centre. In a 1280 by 720 window at
        // scale factor 2 it goes from 360,140 to 920,140.
        guide.Show("wheel-won", $"drag {FromCentre(-140, -110)} {FromCentre(140, -110)} 0.15; until common_continue");
        guide.Game.Play("click common_continue; until RewardViewController; wait 0.5; click common_ok; gone RewardViewController");
    }

    private static void ShowRarerScreens(TourGuide guide)
    {
        Grant(RewardSource.DailyChallenge, new DataReward(10, 1000, 20, 0, ""), rank: 3);
        guide.Show("daily-rank", "until DailyChallengeRewardViewController; wait 0.5");
        // Granted while the rank screen is still open; the click on common_continue in the next
        // step then leads to this one.
        Grant(RewardSource.OfferWall, new DataReward(25, 0, 0, 0, ""));
        guide.Show("offer-wall", "click common_continue; until OfferWallRewardViewController");
        Grant(RewardSource.FreeReward, new DataReward { otherPrizes = "RI_Moped" });
        guide.Show("free-ride", "click common_continue; until FreeRewardViewController");
    }

    /// <summary>A window place, given in canvas units from the window's centre, downwards, so that a flick lands at any size.</summary>
    private static string FromCentre(float x, float down) => string.Create(CultureInfo.InvariantCulture,
        $"{(int)(Display.Width / 2 + x * Canvas.ScaleFactor)},{(int)(Display.Height / 2 + down * Canvas.ScaleFactor)}");

    private static void Grant(RewardSource source, DataReward bundle, int rank = 0) =>
        RewardManager.Instance.Reward(source, bundle, "Menu", "", null, 0, useNextButton: false, rank);
}
