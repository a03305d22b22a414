/*
 * Builds the store screen. Build fills the controller and passes it to List, which makes the
 * scrolling table and gives it one row builder for each kind of cell. The popups are laid out
 * beside the table but kept in its fields, so List must run first. The waiting overlay is likewise
 * made before the offer wall, which takes its object.
 */
namespace Carvona.Content.Screens;

public static class StoreScreen
{
    private const float ListWidth = 1000;
    private const float ListTop = 166;

    public static StoreViewController Build() => Screen<StoreViewController>(screen =>
    {
        // Same order as the labels given to Tabs below: diamonds, packs, gold. Change both
        // together.
        screen.tabCategories = [StoreCategory.DiamondsNumber, StoreCategory.PackNumber, StoreCategory.GoldNumber];
        StoreTableViewHandler list = screen.tableViewHandler = List(screen);
        return
        [
            Backdrop(),
            Title("store_title_txt").Anchor(Align.TopLeft, 118, -20),
            screen.storeTabBar =
                Tabs(("store_tab_diamonds", Icon.Diamond), ("store_tab_packs", Icon.GiftBox), ("store_tab_gold", Icon.Gold))
                .Width(ListWidth - 28).Anchor(Align.Top, -6, -96).Changed(o => o.Get<TabBarMenuHandler>()!.alwaysRaiseEvent = true),
            list.Stretch(new Insets(0, ListTop, 0, 0)).Width(ListWidth),
            list.instantBuyDiamondsPopupView = StorePopups.TopUp(),
            list.storeIAPPopupView = StorePopups.DiamondOffer(),
            screen.imagePurchasingOverlay = StoreParts.Waiting(),
            screen.offerWallHandler = StoreParts.OfferWall(screen.imagePurchasingOverlay.Object),
        ];
    }, Transition.Fade);

    private static StoreTableViewHandler List(StoreViewController screen) => View<StoreTableViewHandler>(list =>
    {
        (list.storeViewController, list.storeIcons, list.cellViewSize) = (screen, StoreParts.Icons, StoreRows.Height);
        // One cell, made from StoreRows.Item, serves both normal items and rides.
        list.normalCell = list.rideCell = new(StoreRows.Item);
        list.packCell = new(StoreRows.Pack);
        list.allInPackCell = new(StoreRows.AllInPack);
        list.offerWallCell = new(StoreRows.OfferWall);
        list.listView = ScrollList();
        // ScrollList must contain a ScrollBar, or this assignment throws.
        list.listView.Object.GetInChildren<ScrollBar>()!.Span = list;
        return list.listView;
    });
}
