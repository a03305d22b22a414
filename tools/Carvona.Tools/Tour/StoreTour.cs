/*
 * Pictures the store, the pack popups and the special offer after a race, in four runs. Launch
 * ends the run before, so each block starts from the rookie save at a known screen. Within a
 * block, each script goes on from where the last one stopped, so the order matters there.
 */
namespace Carvona.Tools;

internal sealed class StoreTour : ITour
{
    public void Walk(TourGuide guide)
    {
        OpenMenu(guide);
        guide.Show("diamonds", "click menu_store_btn");
        guide.Show("video", "click Buy; wait 0.8");
        guide.Show("packs", "click CloseVideo; click store_tab_packs; wait 0.6; scroll StoreTableViewHandler -2");
        guide.Show("gold", "click store_tab_gold");
        guide.Show("diamond-offer", "click \"50\"");
        guide.Show("top-up-diamonds", "click GetOffer; until RewardViewController; wait 1; key Enter; click \"120\"");

        OpenMenu(guide);
        guide.Show("pack-contents", "click PackBanner");
        guide.Show("pack-reward", "click GetPack; until PackRewardViewController");

        OpenMenu(guide);
        guide.Show("selection-packs", "click menu_garage_btn; click selection_tab_packs");
        // Show adds 0.8 seconds of settling, so the picture falls about 9.4 seconds after the
        // click.
        guide.Show("preview-river", "click PackCell; wait 8.6");
        guide.Show("pack-popup", "key Escape; wait 1; scroll SelectableTableViewHandler -20; wait 1; click \"Neon Kit\"");
        guide.Show("all-in-popup", "click ClosePack; wait 0.5; scroll SelectableTableViewHandler -20; wait 1; click \"The Whole Garage\"");
        guide.Show("preview-ramp", "click pack_preview_btn; wait 2.4");
        guide.Game.Play("key Escape; wait 1; click selection_tab_characters; wait 0.5; scroll SelectableTableViewHandler -40; wait 1");
        guide.Show("pack-panel", "click \"Holly\"");
        guide.Show("top-up-gold", "click selection_tab_rides; click \"Soapbox\"; click Buy_gold");

        // Starts in a scene of its own, so the script goes straight to the race without claiming a
        // login bonus.
        guide.Open("GameTest", "rookie");
        guide.Game.Play("click powerup_start_btn; ride; click results_next_btn; until RewardViewController; wait 1; key Enter");
        guide.Show("special-offer", "click DailyQuestViewController/common_continue; until ResultsSpecialOfferViewController");
    }

    /// <summary>
    /// Waits until the login bonus is claimed and its view gone, so that callers can click menu
    /// buttons at once.
    /// </summary>
    private static void OpenMenu(TourGuide guide) => guide.Launch(settings => settings with { Save = "rookie" })
        .Play("until DailyBonusViewController; wait 1.5; click common_claim; gone DailyBonusViewController; wait 1");
}
