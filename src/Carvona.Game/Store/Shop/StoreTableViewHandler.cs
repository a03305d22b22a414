/*
 * Feeds the store's list: it builds rows from the sheet's items and the active packs, gives the
 * list their number and size, and picks a cell template for each. Enabling it schedules ReloadData
 * for the next frame and then subscribes to the store's isInitialized, whose changes rebuild the
 * rows too. The category to open at waits in autoScrollToType until SnapToCell clears it, so it
 * can be set before there are rows. The handler also works out which category is in view, and
 * forwards the cells' overlay and offer wall requests to storeViewController.
 */
namespace Carvona.Game.Store;

/// <summary>Builds the store's rows and hands each to a cell.</summary>
public sealed class StoreTableViewHandler : Component, IListSource, IScrollSpan
{
    private const int Nowhere = -1;
    private const float ScrollSeconds = 0.5f;

    public StoreViewController storeViewController = null!;
    public RecyclingList listView = null!;
    public float cellViewSize = 100;
    public StoreIcons storeIcons = null!;
    public IAPInstantBuyCurrencyPopupView? instantBuyDiamondsPopupView;
    public IAPStoreView? storeIAPPopupView;
    public Template<StoreTableViewCell> normalCell = null!;
    public Template<StorePackViewCell> packCell = null!;
    public Template<StoreTableViewCell> allInPackCell = null!;
    public Template<StoreTableViewCell> rideCell = null!;
    public Template<StoreTableViewCell> offerWallCell = null!;

    private List<StoreProductData> productsData = [];
    private int autoScrollToType = Nowhere;
    /// <summary>
    /// True from the first rebuild after enabling until disabling. OnFrame waits for it, so that it
    /// does not scroll before the rows are built.
    /// </summary>
    private bool dataReLoaded;

    /// <summary>
    /// That of the row with the keys' focus, else of the top row, or of the last one at the end of the list, which a tall window
    /// keeps from reaching the top.
    /// </summary>
    public string? CategoryInView
    {
        get
        {
            if (FocusedRow() is { } focused)
                return productsData.ElementAtOrDefault(focused)?.category;
            float offset = listView.View.Offset.Y;
            // A list too short to scroll has offset 0 and counts as being at the top. One spacing
            // of tolerance covers a scroll that stops just short of the end.
            bool isAtEnd = offset > 0 && offset >= listView.View.MaxOffset.Y - listView.Spacing;
            // The nearest row counts: with cells of 100 and a spacing of 10, an offset of 230
            // gives 2.09 and so row 2. An empty list yields no row, and the category is null.
            int row = isAtEnd ? productsData.Count - 1 : Scalar.RoundToInt(offset / (cellViewSize + listView.Spacing));
            return productsData.ElementAtOrDefault(row)?.category;
        }
    }

    /// <summary>
    /// The tab in view is a page of its own to the player: from its first row at the top to its last row in sight at the bottom.
    /// </summary>
    public (float From, float To) OffsetsInView()
    {
        string? category = CategoryInView;
        int first = 0;
        while (first < productsData.Count && productsData[first].category != category)
            first++;
        // Ends up one past the category's last row, or at the row count if the category closes the
        // list.
        int end = first;
        while (end < productsData.Count && productsData[end].category == category)
            end++;
        float farthest = listView.View.MaxOffset.Y;
        float from = Math.Min(listView.OffsetOf(first), farthest);
        float lastInSight = end < productsData.Count ? listView.OffsetOf(end - 1, viewPoint: 1, cellPoint: 1) : farthest;
        // A category shorter than the window gives a last offset below from, which Clamp raises:
        // 120 with a from of 300 becomes (300, 300). Capping from by farthest beforehand matters,
        // since Clamp throws if its lower bound exceeds its upper one.
        return (from, Math.Clamp(lastInSight, from, farthest));
    }

    /// <summary>
    /// Gives a row only while the keys are in use and the focus is in a live cell of this list.
    /// Otherwise CategoryInView goes by the scroll offset.
    /// </summary>
    private int? FocusedRow() =>
        UIFocus.KeysInUse && UIFocus.Selected?.GetInParent<ListCell>() is { IsLive: true } cell && cell.Object.IsWithin(listView.Object)
            ? cell.DataIndex
            : null;

    /// <summary>
    /// Rebuilds the rows where they stand, as when the store comes back from a pack, so that the focus stays on the same row;
    /// the store opened afresh shows the category it was asked for.
    /// </summary>
    public void ReloadData()
    {
        productsData = BuildRows();
        // Set before the reload, so that the list has this object to ask for counts and cells.
        listView.Source = this;
        listView.ReloadData(keepPosition: autoScrollToType == Nowhere);
        dataReLoaded = true;
        if (autoScrollToType != Nowhere)
            SnapToCellType(autoScrollToType, instant: true);
    }

    /// <summary>
    /// Takes effect as an immediate jump at the next ReloadData or, if the rows are already loaded,
    /// as a half-second scroll on the next frame.
    /// </summary>
    public void SetAutoNavigateTo(int type) => autoScrollToType = type;

    /// <summary>
    /// A category without rows gives -1, which becomes 0, so the list goes to its top.
    /// </summary>
    public int GetStartIndexForCategory(string category) => Math.Max(0, productsData.FindIndex(row => row.category == category));

    public int GetIndexOfCell(string rideIdentifier) => Math.Max(0, productsData.FindIndex(row => row.ride?.identifier == rideIdentifier));

    public void SnapToCellType(int type, bool instant) => SnapToCell(GetStartIndexForCategory(StoreCategory.FromNumber(type)), instant);

    public void SnapToCell(int cellIndex, bool instant)
    {
        listView.JumpTo(cellIndex, seconds: instant ? 0 : ScrollSeconds);
        autoScrollToType = Nowhere;
    }

    public Sprite? GetIconSprite(string path) => storeIcons.GetIconSpriteByImagePath(path);

    public void ShowPurchasingOverlay() => storeViewController.ShowPurchasingOverlay();

    public void HidePurchasingOverlay() => storeViewController.HidePurchasingOverlay();

    public void ShowOfferWall() => storeViewController.ShowOfferwall();

    public int GetNumberOfCells(RecyclingList list) => productsData.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => cellViewSize;

    public ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        var row = productsData[dataIndex];
        // These packs use a cell class of their own, so they are handled before the switch, whose
        // templates all hold a StoreTableViewCell.
        if (row is { ride: null, pack: { id: not DataIAPPack.AllInId } pack })
        {
            var cellOfPack = list.TakeCell(packCell);
            cellOfPack.data = new StorePackViewCellData(pack, this);
            return cellOfPack;
        }

        var cell = list.TakeCell(row switch
        {
            { ride: not null } => rideCell,
            { pack: not null } => allInPackCell,
            { storeCellType: Constants.CELL_TYPE_OFFERWALL } => offerWallCell,
            _ => normalCell,
        });
        cell.SetData(this, row);
        return cell;
    }

    protected override void OnEnable() => StartRoutine(LoadInNextFrame());

    protected override void OnDisable()
    {
        StoreIAP.Instance.isInitialized.onValueChange -= IsInitialized_onValueChange;
        dataReLoaded = false;
    }

    protected override void OnFrame()
    {
        // SnapToCell clears autoScrollToType, so one request starts one scroll and not one in each
        // frame.
        if (dataReLoaded && autoScrollToType >= 0)
            SnapToCellType(autoScrollToType, instant: false);
    }

    private static List<StoreProductData> BuildRows()
    {
        var (items, packs) = (GameController.DataSheet.StoreItems.data, GameController.DataSheet.IAPPacks);
        // The icon index is the item's id less one, so id 1 takes the first picture.
        var rows = items.FindAll(item => item.storeCellType != Constants.CELL_TYPE_OFFERWALL)
            .ConvertAll(item => new StoreProductData(item, item.id - 1));
        var storeProducts = StoreIAP.Instance.GetStoreProducts(includeFake: true);
        rows.ForEach(row => row.MatchWith(storeProducts));

        var offered = packs.GetAllActivePacksIds().Where(GameController.PlayerData.Packs.IsValidPack);
        // The packs go in at the index of the sheet's last diamond item. Without such an item, -1
        // becomes 0 and they lead the list. The upper bound is needed because rows lacks the offer
        // wall items: an index of 6 with 5 rows becomes 5.
        int place = Math.Clamp(items.FindLastIndex(item => item.IsDiamonds), 0, rows.Count);
        rows.InsertRange(place, offered.Select(id => new StoreProductData(packs.GetById(id)!)));
        return rows;
    }

    private IEnumerator<Wait> LoadInNextFrame()
    {
        yield return Wait.Frame;
        ReloadData();
        // A change during the waiting frame needs no handler, as ReloadData has just asked the
        // store for its products.
        StoreIAP.Instance.isInitialized.onValueChange += IsInitialized_onValueChange;
    }

    private void IsInitialized_onValueChange(bool oldValue, bool newValue) => ReloadData();
}
