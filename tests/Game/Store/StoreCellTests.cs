/*
 * Builds the real store screen while the test class itself stands in for the host application.
 * OpenStore starts data and store, installs the test as the host and returns the cell of the first
 * row; a click on that cell reaches CallStatic, which keeps the callback so that a test can report
 * any video state it likes. The other tests use the same screen for prices, the offer popup, the
 * tabs and the scroll bar.
 */
using Carvona.Content.Screens;
using Carvona.Content.Theme;
using static Carvona.Game.Services.HostBridge.AdState;

namespace Carvona.Tests.Game.Store;

/// <summary>The store's first row under a host that reports whatever the test likes.</summary>
public sealed class StoreCellTests : GameDataTest, IHostApplication
{
    /// <summary>
    /// One callback for each video asked for, so its count tells how often a click got through.
    /// </summary>
    private readonly List<NativeCallback> videos = [];
    private StoreViewController store = null!;

    /// <summary>
    /// Success pays 10 diamonds whether it comes before or after the close, and a repeated success
    /// pays no more. Without a success nothing is paid, whatever numbers are reported.
    /// </summary>
    [Theory]
    [InlineData(10, SHOW, SUCC, CLOSE)]
    [InlineData(10, SHOW, CLOSE, SUCC)]
    [InlineData(10, SUCC, SUCC, CLOSE)]
    [InlineData(0, SHOW, CLICK, CLOSE)]
    [InlineData(0, (HostBridge.AdState)5, (HostBridge.AdState)(-1), ERROR)]
    public void AVideoBuysOnceOnSuccessAndAlwaysFreesItsCell(int diamonds, params HostBridge.AdState[] reports)
    {
        var cell = OpenStore();
        int before = Save.Currencies.Diamonds;

        cell.OnPurchaseClicked();
        foreach (var report in reports)
        {
            videos[0].onResult((int)report);
            // A purchase set off by a report must be over before the next report comes in.
            RunUntil(() => !StoreIAP.IsPurchasing);
        }
        // This click asks for a second video only if the reports have freed the cell.
        cell.OnPurchaseClicked();

        Assert.Equal(before + diamonds, Save.Currencies.Diamonds);
        Assert.Equal(2, videos.Count);
    }

    [Fact]
    public void DiamondsStayWhenTheGoldFallsShort()
    {
        // The 20 diamonds cover the price of 5 but the gold does not cover its million, so taking
        // the diamonds before checking the gold would show.
        var cell = OpenStore(row => (row.iap, row.category, row.costDiamonds, row.costGold) = ("", StoreCategory.Gold, 5, 1_000_000));
        var before = (Save.Currencies.Diamonds, Save.Currencies.Gold);

        cell.OnPurchaseClicked();
        RunFrames(3);

        Assert.Equal(before, (Save.Currencies.Diamonds, Save.Currencies.Gold));
        Assert.True(Stage.FindAll<IAPInstantBuyCurrencyPopupView>().Single().IsShowing);
    }

    [Fact]
    public void AnOfferOfAnUnknownProductSellsNothing()
    {
        OpenStore();
        var offer = store.tableViewHandler.storeIAPPopupView!;
        // A known product is shown first, so that the unknown one has something to replace; the
        // click must not buy the earlier product.
        offer.ShowPurchaseButton(Sheet.StoreItems.data.First(row => row.IsDiamonds).iap, "Store", null);
        RunFrames(2);
        offer.ShowPurchaseButton("com.belmora.unknown", "Store", null);
        RunFrames(2);
        int before = Save.Currencies.Diamonds;

        offer.OnPurchaseButtonClick();
        RunFrames(3);

        Assert.Equal(before, Save.Currencies.Diamonds);
    }

    [Fact]
    public void TheTabIsThatOfTheRowWithTheKeysFocusDownTheListAndBack()
    {
        OpenStore();
        var list = store.tableViewHandler;
        string[] sections = [.. store.tabCategories.Select(StoreCategory.FromNumber)];
        // A row belongs to the last section that starts at or before it: with starts at 0, 4 and
        // 9, row 5 is in the second.
        string SectionOf(int row) => sections.Last(section => list.GetStartIndexForCategory(section) <= row);
        var seen = new HashSet<string>();
        void Step(Key key)
        {
            PressKey(key);
            RunFrames(2);
            // The focus may be on something other than a row, which says nothing about the tab.
            if (UIFocus.Selected?.GetInParent<ListCell>() is not { } cell)
                return;
            seen.Add(SectionOf(cell.DataIndex));
            Assert.Equal(SectionOf(cell.DataIndex), sections[store.storeTabBar.currentSelectedIndex]);
        }

        for (int press = 0; press < 30; press++)
            Step(Key.Down);
        for (int press = 0; press < 30; press++)
            Step(Key.Up);

        // The walk must have touched every section, or the checks on the way would have left some
        // tabs out.
        Assert.Equal(sections.Length, seen.Count);
    }

    /// <summary>A tab is a page of the long list: its thumb is at the top of the track on its first row, at the bottom on its last.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheThumbTellsWhereTheOpenTabIsShown(int tab)
    {
        OpenStore();
        RecyclingList list = store.tableViewHandler.listView;
        ScrollBar bar = list.Object.GetInChildren<ScrollBar>()!;
        int StartOf(int section) => store.tableViewHandler.GetStartIndexForCategory(StoreCategory.FromNumber(store.tabCategories[section]));
        // A tab ends one row before the next begins, the last one with the list.
        int lastRow = tab + 1 < store.tabCategories.Length ? StartOf(tab + 1) - 1 : list.Count - 1;

        store.storeTabBar.Select(tab);
        RunSeconds(1);
        Assert.Equal(bar.Rect.ScreenBounds.Top, bar.Thumb.ScreenBounds.Top, 1f);

        // Brings the tab's last row to the end of the view, where the tab must not yet have
        // changed to the next.
        list.JumpTo(lastRow, viewPoint: 1, cellPoint: 1);
        RunFrames(2);
        Assert.Equal(tab, store.storeTabBar.currentSelectedIndex);
        // Y is the lower edge here, so this compares the bottoms, to within one unit.
        Assert.Equal(bar.Rect.ScreenBounds.Y, bar.Thumb.ScreenBounds.Y, 1f);
    }

    /// <summary>
    /// Answers the game's call for a video: it accepts just that method with one callback, keeps
    /// the callback and reports nothing by itself.
    /// </summary>
    int IHostApplication.CallStatic(string className, string methodName, params NativeCallback[] arguments)
    {
        Assert.Equal(("com.example.host.Bridge", "showVideo"), (className, methodName));
        videos.Add(Assert.Single(arguments));
        return 0;
    }

    /// <summary>
    /// The row is changed before the store and the screen are built from it, so both see the
    /// changed prices.
    /// </summary>
    private StoreTableViewCell OpenStore(Action<DataStoreItem>? changeFirstRow = null)
    {
        StartData(save => save.Currencies.currencyData.diamondAmount = 20);
        (App.Host.Backend, HostBridge.Host) = (new Uri("http://localhost:1"), this);
        changeFirstRow?.Invoke(Sheet.StoreItems.data.First(row => row.IsDiamonds));
        StoreIAP.Init();
        RunFrames(3);

        store = StoreScreen.Build().Shown();
        var navigation = Kit.Navigation(store);
        Kit.ScreenCanvas("Menu", 10, navigation).Object.Place(null);
        RewardLayer.Build(navigation).Object.Place(null);
        RunFrames(3);
        // Looked up by its data index, since the list's cells are recycled and their order need
        // not be that of the rows.
        return (StoreTableViewCell)store.tableViewHandler.listView.ActiveCells.Single(cell => cell.DataIndex == 0);
    }
}
