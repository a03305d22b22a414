namespace Carvona.Tools;

internal sealed class StoreTour : ITour
{
    public void Walk(TourGuide guide)
    {
        guide.Launch(settings => settings with { Save = "rookie" }).Play("run tests/scripts/to-menu.play");
        guide.Show("banner");
        guide.Show("pack-contents", "click PackBanner");
        guide.Show("diamonds", "key Escape; click menu_store_btn");
        guide.Show("video", "click Buy; wait 0.8");
        guide.Show("packs", "click CloseVideo; click store_tab_packs");
        guide.Show("all-in-row", "scroll StoreTableViewHandler -3");
        guide.Show("gold", "click store_tab_gold");
        guide.Show("diamond-offer", "click \"50\"");
        guide.Show("top-up-diamonds", "click GetOffer; until RewardViewController; wait 1; key Enter; click \"120\"");
        guide.Show("selection-packs", "click CloseTopUp; wait 0.5; key Escape; click menu_garage_btn; click selection_tab_packs");
        guide.Show("preview-river", "click PackCell; wait 9");
        guide.Show("pack-reward", "click GetPack; until PackRewardViewController");
        guide.Show("after", "key Enter; wait 2");
        guide.Show("preview-ramp", "click PackCell; wait 3");
    }
}
