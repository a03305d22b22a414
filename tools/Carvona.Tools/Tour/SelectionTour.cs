/*
 * Walks through the garage tabs and then a try-out ride in one run. Each script starts from the
 * screen the one before it left, so a step can't be moved or dropped alone.
 */
namespace Carvona.Tools;

/// <summary>The garage with its three tabs, and a try-out from the invitation to the offer after the race.</summary>
internal sealed class SelectionTour : ITour
{
    public void Walk(TourGuide guide)
    {
        // The bonus view has to be claimed and gone before the menu button is clicked.
        guide.Launch(given => given with { Save = "underdog" })
            .Play("until DailyBonusViewController; wait 1.5; click common_claim; gone DailyBonusViewController; wait 1");
        guide.Show("selection-rides", "click menu_play_btn; wait 2; click map_race_btn; wait 1.5");
        guide.Show("selection-upgrade", "click Stat2/Upgrade");
        guide.Show("selection-locked", "key Escape; click RI_Skateboard; wait 0.6; click RI_Moped");
        guide.Show("selection-neon", "scroll List -60; wait 1.5; click RI_Saucer");
        guide.Show("selection-characters", "click selection_tab_characters; wait 0.6; click CH_Zuri");
        guide.Show("selection-packs", "click selection_tab_packs");
        guide.Show("tryout-invitation", "click selection_tab_rides; wait 1; click selection_start_btn");
        // Played without a picture: leaving the race from the pause menu after 2 seconds leads to
        // the offer.
        guide.Game.Play("click TryOut; click powerup_start_btn; ride 2; click Pause; click pause_menu_btn");
        guide.Show("tryout-offer", "until DailyChallengePromoViewController; wait 1; key Escape; until BuyTried");
    }
}
