/*
 * Shows the player's first two currencies and owned items, and changes them through Holdings.
 * updateUI copies the current data into the labels. The item and bundle buttons open one shared
 * picker, whose mode is held in Adding and ShowBundles. A click on a picker row goes to Pick,
 * which works out the id anew from the mode and the picker page, acts on it, closes the picker and
 * redraws.
 */
using Carvona.Game.Publisher.Sdk;

namespace Carvona.Game.Publisher;

public sealed partial class ExampleGameQuorSDK
{
    private const string WalletScreen = "ExampleGame Wallet Screen";
    private const string PressedAdd = "Pressed the add button";
    private const string PressedSubtract = "Pressed the subtract button";
    private const int CurrencyStep = 100;

    public Label txtFirstCurrencyName = null!, txtFirstCurrencyValue = null!, txtSecondCurrencyName = null!, txtSecondCurrencyValue = null!;
    public SceneObject pnlItems = null!;
    public Label txtItemsMenuTitle = null!;

    /// <summary>Id, amount and name.</summary>
    public readonly LabelRows txtPnlItems = new();

    /// <summary>Id, amount, name, price and its currency.</summary>
    public readonly LabelRows txtPnlSelectItems = new();

    /// <summary>
    /// Read only when an item is picked; with ShowBundles set, Pick buys whatever this holds.
    /// </summary>
    private bool Adding = true;
    private bool ShowBundles;
    private int pnlSelectItemCurrentPage;
    private int pnlItemsCurrentPage;

    private static List<PlayerItem> OwnedItems => Holdings.Inventory?.Items ?? [];

    /// <summary>
    /// Runs on creation, after data events and errors, and when the wallet panel comes up, so it
    /// has to cope with missing data: a missing currency gives empty labels, a missing inventory an
    /// empty table.
    /// </summary>
    public void updateUI()
    {
        Log.Info("UpdateUI");
        (txtFirstCurrencyName.Text, txtFirstCurrencyValue.Text) = Describe(CurrencyAt(0));
        (txtSecondCurrencyName.Text, txtSecondCurrencyValue.Text) = Describe(CurrencyAt(1));
        showInventory();
    }

    public void showInventory() => txtPnlItems.Show(OwnedItems, pnlItemsCurrentPage, item => [$"Id: {item.Id}", $"X: {item.Amount}", item.Name]);

    public void addItem() => OpenItemPicker(adding: true);

    public void subtractItem() => OpenItemPicker(adding: false);

    public void buyBundle() => OpenPicker("Quor SDK Game Bundles", bundles: true);

    public void itemPanelCancelBtn() => pnlItems.SetActive(false);

    public void showItemSelectList()
    {
        // Both branches fill the same table, so the first three cells keep the same order. Items
        // bring no price cells, and any labels left over are blanked.
        if (ShowBundles)
            txtPnlSelectItems.Show(GameData.Bundles, pnlSelectItemCurrentPage, bundle => [$"Id: {bundle.Id}", "X: 0", bundle.Name, .. PriceOf(bundle)]);
        else
            txtPnlSelectItems.Show(GameData.Items, pnlSelectItemCurrentPage, item => [$"Id: {item.Id}", "X: 0", item.Name]);
    }

    /// <summary>
    /// The reason passed here counts only when an item is added. Subtracting uses Trade and buying
    /// a bundle uses ItemBought, whichever row is clicked.
    /// </summary>
    public void txtPnlSelectItems1Click() => Pick(1, PlayerDataUpdateReasons.Trade);
    public void txtPnlSelectItems2Click() => Pick(2, PlayerDataUpdateReasons.Trade);
    public void txtPnlSelectItems3Click() => Pick(3, PlayerDataUpdateReasons.ItemBought);
    public void txtPnlSelectItems4Click() => Pick(4, PlayerDataUpdateReasons.ItemBought);

    /// <summary>
    /// Stops at page 0 instead of wrapping to the end as the shop's pages do.
    /// </summary>
    public void pnlSelectItemPreviousPage() => pnlSelectItemCurrentPage = Math.Max(pnlSelectItemCurrentPage - 1, 0);
    public void pnlSelectItemNextPage() => pnlSelectItemCurrentPage = NextPage(pnlSelectItemCurrentPage, GameData.Items.Count);
    public void pnlItemPreviousPage() => pnlItemsCurrentPage = Math.Max(pnlItemsCurrentPage - 1, 0);
    public void pnlItemNextPage() => pnlItemsCurrentPage = NextPage(pnlItemsCurrentPage, OwnedItems.Count);

    public void addFirstCurrencyValue() => ChangeCurrency(0, adding: true);
    public void addSecondCurrencyValue() => ChangeCurrency(1, adding: true);
    public void subtractFirstCurrencyValue() => ChangeCurrency(0, adding: false);
    public void subtractSecondCurrencyValue() => ChangeCurrency(1, adding: false);

    /// <summary>
    /// Null when there is no wallet or when it holds too few currencies, so callers must check.
    /// </summary>
    private static PlayerCurrency? CurrencyAt(int index) => Holdings.Wallet?.Currencies.ElementAtOrDefault(index);

    /// <summary>
    /// The balance is looked up in Holdings by currency id, not read from the currency object.
    /// </summary>
    private static (string Name, string Balance) Describe(PlayerCurrency? currency) =>
        currency is null ? ("", "") : ($"{currency.Name}:", $"{Holdings.GetCurrencyBalance(currency.Id)}");

    /// <summary>
    /// With a limit of 3 the pages run 0, 1, 2, 0. A limit of 0 or 1 stays on page 0.
    /// </summary>
    private static int NextPage(int page, int limit) => page + 1 >= limit ? 0 : page + 1;

    private static void ChangeCurrency(int index, bool adding)
    {
        // Without a currency in that place there is no id to book against, so the click does
        // nothing.
        if (CurrencyAt(index) is not { Id: var id })
            return;

        if (adding)
            Holdings.Wallet?.Add(id, CurrencyStep, PlayerDataUpdateReasons.Trade, WalletScreen, PressedAdd, TransactionId);
        else
            Holdings.Wallet?.Subtract(id, CurrencyStep, PlayerDataUpdateReasons.Trade, WalletScreen, PressedSubtract, TransactionId);
    }

    /// <summary>
    /// Adding must be set now because Pick reads it only on the later click. The page returns to 0
    /// so that the list opens at its start.
    /// </summary>
    private void OpenItemPicker(bool adding)
    {
        (Adding, pnlSelectItemCurrentPage) = (adding, 0);
        OpenPicker("Quor SDK Game Items", bundles: false);
    }

    /// <summary>
    /// ShowBundles has to be set before the list is drawn, as showItemSelectList chooses its source
    /// by it. The panel is shown last, once its rows are filled.
    /// </summary>
    private void OpenPicker(string title, bool bundles)
    {
        (txtItemsMenuTitle.Text, ShowBundles) = (title, bundles);
        showItemSelectList();
        pnlItems.SetActive(true);
    }

    private void Pick(int row, string reasonToAdd)
    {
        // The cast to int? lets an empty row come out as null; with plain int it would be 0 and
        // pass for an id. The source must be the one that showItemSelectList drew, or the row
        // would map to a different id.
        var ids = ShowBundles ? GameData.Bundles.Select(bundle => (int?)bundle.Id) : GameData.Items.Select(item => (int?)item.Id);
        // With 4 label rows, row 2 on page 1 is index 1 * 4 + 2 - 1 = 5. A click on an empty row
        // ends here and leaves the picker open.
        if (txtPnlSelectItems.Pick(ids, pnlSelectItemCurrentPage, row) is not { } id)
            return;

        if (ShowBundles)
            Buy(id, WalletScreen);
        else if (Adding)
            Holdings.Inventory?.Add(id, 1, reasonToAdd, WalletScreen, PressedAdd, TransactionId);
        else
            Holdings.Inventory?.Subtract(id, 1, PlayerDataUpdateReasons.Trade, WalletScreen, PressedSubtract, TransactionId);
        pnlItems.SetActive(false);
        updateUI();
    }
}
