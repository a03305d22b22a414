/*
 * Draws the shop panel and handles its clicks. Tabs and entries are read from GameData on demand,
 * and the page and tab fields decide which slice updateUIShop writes into the label tables. An
 * item click maps its row back to an entry through the current page and buys the bundle with that
 * entry's id.
 */
using Carvona.Game.Publisher.Sdk;

namespace Carvona.Game.Publisher;

public sealed partial class ExampleGameQuorSDK
{
    /// <summary>
    /// LabelRows pages by its own number of rows, so txtBntTab needs 4 rows and txtPnlShopItem 7
    /// for drawing, picking and wrapping to agree.
    /// </summary>
    private const int TabsPerPage = 4;
    private const int EntriesPerPage = 7;

    /// <summary>Each tab's name.</summary>
    public readonly LabelRows txtBntTab = new();

    /// <summary>Id, label, price and its currency.</summary>
    public readonly LabelRows txtPnlShopItem = new();

    private int pnlShopCurrentPage;
    private int pnlShopCurrentTabPage;
    /// <summary>
    /// Index into the whole tab list, not into the tab page, so turning tab pages keeps the open
    /// tab.
    /// </summary>
    private int pnlShopCurrentTab;

    private static List<Tab> Tabs => GameData.Shop?.Tabs ?? [];

    /// <summary>
    /// An index past the last tab gives an empty list, which blanks the rows.
    /// </summary>
    private List<Entry> Entries => Tabs.ElementAtOrDefault(pnlShopCurrentTab)?.Entries ?? [];

    public void updateUIShop()
    {
        if (Tabs.Count > 0)
            Log.Info($"pnlShopCurrentTab: {pnlShopCurrentTab} ");
        txtBntTab.Show(Tabs, pnlShopCurrentTabPage, tab => [tab.Name]);
        txtPnlShopItem.Show(Entries, pnlShopCurrentPage, entry => [$"Id: {entry.Id}", entry.Label, .. PriceOf(GameData.GetBundle(entry.Id))]);
    }

    public void btnPreviousTabClick() => TurnTabPage(-1);
    public void btnNextTabClick() => TurnTabPage(1);

    public void btnTab1Click() => OpenTab(1);
    public void btnTab2Click() => OpenTab(2);
    public void btnTab3Click() => OpenTab(3);
    public void btnTab4Click() => OpenTab(4);

    public void btnShopItem1Click() => BuyEntry(1);
    public void btnShopItem2Click() => BuyEntry(2);
    public void btnShopItem3Click() => BuyEntry(3);
    public void btnShopItem4Click() => BuyEntry(4);
    public void btnShopItem5Click() => BuyEntry(5);
    public void btnShopItem6Click() => BuyEntry(6);
    public void btnShopItem7Click() => BuyEntry(7);

    public void btnShopItemUp() => TurnShopPage(-1);
    public void btnShopItemDown() => TurnShopPage(1);

    private void TurnTabPage(int step)
    {
        // The added 1 keeps the divisor above zero when there are no tabs. Six tabs give 6 / 4 + 1
        // = 2 pages.
        pnlShopCurrentTabPage = Wrapped(pnlShopCurrentTabPage + step, Tabs.Count / TabsPerPage + 1);
        updateUIShop();
    }

    /// <summary>
    /// Place counts from 1: place 3 on tab page 1 is tab 1 * 4 + 3 - 1 = 6. The entry page returns
    /// to 0, as the old one may not exist in the new tab.
    /// </summary>
    private void OpenTab(int place)
    {
        (pnlShopCurrentPage, pnlShopCurrentTab) = (0, pnlShopCurrentTabPage * TabsPerPage + place - 1);
        updateUIShop();
    }

    private void BuyEntry(int row)
    {
        if (txtPnlShopItem.Pick(Entries, pnlShopCurrentPage, row) is { } entry)
            Buy(entry.Id, "ExampleGame Shop Screen");
    }

    private void TurnShopPage(int step)
    {
        // Rounds up: 15 entries give (15 + 6) / 7 = 3 pages. The guard also keeps an empty tab
        // from causing a division by zero.
        if (Entries.Count > EntriesPerPage)
            pnlShopCurrentPage = Wrapped(pnlShopCurrentPage + step, (Entries.Count + EntriesPerPage - 1) / EntriesPerPage);
    }
}
