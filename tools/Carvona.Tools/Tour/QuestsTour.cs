namespace Carvona.Tools;

/// <summary>The super prize before a race, and the quests after it.</summary>
public sealed class QuestsTour : ITour
{
    public void Walk(TourGuide guide)
    {
        guide.Open("GameTest", "quester");
        guide.Show("super-prize-waiting", "click PowerupViewController/SuperPrize");
        SuperPrize.Instance.SuperPrizeTo10sCheat();
        guide.Show("super-prize-button", "key Escape; wait 11");

        // The opened chest goes on to the wheel by itself, so the keys are not tried on it.
        guide.Game.Play("click SuperPrize; click Chest; wait 1.5");
        guide.Snap("super-prize-open");

        guide.Open("GameTest", "quester");
        guide.Show("level-up", "click powerup_start_btn; ride; until LevelUpViewController; wait 0.6");
        guide.Show("quests-done", "key Enter; click results_next_btn; wait 1.5; key Enter; until Quest1/common_claim; wait 3");
        guide.Show("quests-claimed", "click Quest1/common_claim; until common_ok; wait 0.6; key Enter; wait 1");
    }
}
