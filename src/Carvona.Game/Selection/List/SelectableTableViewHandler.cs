/*
 * Holds the entries of the current tab and answers the list's questions about their count, size
 * and cells. ReloadTable starts a routine that plays the old cells out, swaps the entries,
 * restores the viewed one and plays the new cells in. The cells call back to learn whether they
 * are selected, viewed or unlocked, and to report clicks. The selected identifier is cached here,
 * while the viewed one is asked of the view controller each time.
 */
namespace Carvona.Game.Selection;

/// <summary>Feeds the selection screen's list with the characters, rides or packs of its tab.</summary>
public sealed class SelectableTableViewHandler : Component, IListSource
{
    private const float OutSeconds = 0.2f;
    private const float JumpSeconds = 0.5f;
    private const float MinClickInterval = 0.2f;
    private const float Centre = 0.5f;

    public PXEffectsGroup transitionInEffect = null!;
    public PXEffectsGroup transitionOutEffect = null!;
    public PackPurchasePanel? packPurchasePanel;
    public SelectionViewController selectionViewController = null!;
    public Template<SelectableTableViewCell> characterCell = null!;
    public Template<SelectableTableViewCell> rideCell = null!;
    public Template<SelectableTableViewCell> allInPackCell = null!;
    public Template<PackCell> packCell = null!;
    public RecyclingList listView = null!;
    public Label? textAllOwned;
    public float characterCellViewSize = 100;
    public float rideCellViewSize = 100;
    public float packCellViewSize = 100;

    private List<DataSelectable> selectables = [];
    private string playerSelectedCellIdentifier = "";
    private bool isShowingView;
    /// <summary>
    /// Negative infinity lets the first click through, however early it comes.
    /// </summary>
    private float lastClickTimeStamp = float.NegativeInfinity;
    /// <summary>
    /// Set from the start of a reload until its last steps; while it is set, clicks are refused.
    /// </summary>
    private Routine? reloadRoutine;

    /// <summary>With no race waiting, the keys start in the list.</summary>
    internal bool IsMainAction => selectionViewController.SelectedLevelType == LevelSelectionType.None;

    public void ReloadTable(Action? callback = null)
    {
        // Two reloads must not run at once, as both would swap the entries. The callback of a
        // reload stopped here is not called.
        reloadRoutine?.Stop();
        reloadRoutine = selectionViewController.StartRoutine(Reload(callback));
    }

    public void UpdateSelectedIcon()
    {
        playerSelectedCellIdentifier = selectionViewController.GetMainSelectedSkinIdentifier();
        listView.RefreshActiveCells();
    }

    /// <summary>Centres the entry's cell, or the first cell when there is no such entry.</summary>
    public void JumpToCell(string identifier, bool instant) =>
        listView.JumpTo(Math.Max(selectables.FindIndex(entry => entry.identifier == identifier), 0),
            Centre, Centre, instant ? 0 : JumpSeconds);

    public void SetScrolling(bool enabled) => listView.View.Enabled = enabled;

    public void PlayOutEffect()
    {
        if (isShowingView)
            transitionOutEffect.Play(true);
    }

    public void PlayShowEffect() => transitionInEffect.Play(true);

    public bool IsSelected(string identifier) => identifier == playerSelectedCellIdentifier;

    /// <summary>Whether the entry is the one on the preview rider, owned or not.</summary>
    public bool IsViewed(string identifier) => identifier == selectionViewController.GetCurrentSelectedSkinIdentifier();

    public bool IsUnlocked(string identifier) => selectionViewController.GetUnlockSelectable(identifier) is not null;

    public void OnCellClicked(DataSelectable entry)
    {
        packPurchasePanel?.SetData(entry.identifier);
        JumpToCell(entry.identifier, instant: false);
        selectionViewController.DidSelect(entry);
        // Comes after DidSelect, because the cells ask the view controller which entry is on view.
        listView.RefreshActiveCells();
    }

    /// <summary>
    /// Only notes which pack is being viewed; unlike the overload above, it neither moves the list
    /// nor changes the selection.
    /// </summary>
    public void OnCellClicked(int dataIndex) => selectionViewController.currentViewingPackIdentifier = selectables[dataIndex].identifier;

    public int GetNumberOfCells(RecyclingList list) => selectables.Count;

    /// <summary>
    /// An index outside the entries gets size 0 instead of an exception.
    /// </summary>
    public float GetCellViewSize(RecyclingList list, int dataIndex) => selectables.ElementAtOrDefault(dataIndex) switch
    {
        null => 0,
        DataCharacter => characterCellViewSize,
        DataRide => rideCellViewSize,
        _ => packCellViewSize,
    };

    public ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        DataSelectable entry = selectables[dataIndex];
        // The all-in pack is the one pack that is not drawn by a PackCell; it falls through to the
        // shared cell below.
        if (entry is DataSelectablePack { cellPackIndex: not DataIAPPack.AllInId } packEntry)
        {
            PackCell cellOfPack = list.TakeCell(packCell);
            cellOfPack.data = packEntry.Pack;
            return cellOfPack;
        }

        var cell = list.TakeCell(entry switch { DataCharacter => characterCell, DataRide => rideCell, _ => allInPackCell });
        cell.SetData(this, entry);
        return cell;
    }

    /// <summary>Turns away a click that follows another too closely, or that lands on the cells of the tab before.</summary>
    internal bool AcceptsClick()
    {
        // A refused click does not move the time stamp. After a click at 10.0 seconds, one at 10.1
        // is refused, but one at 10.25 is taken, as it is measured from 10.0.
        if (Time.RealNow - lastClickTimeStamp < MinClickInterval || reloadRoutine is not null)
            return false;
        lastClickTimeStamp = Time.RealNow;
        return true;
    }

    protected override void OnEnable() => listView.Source = this;

    /// <summary>
    /// Makes the next reload skip the out effect, as there are no cells on show to play out.
    /// </summary>
    protected override void OnDisable() => isShowingView = false;

    private static List<DataSelectable> EntriesOf(SelectionType tab)
    {
        ParsedDataSheet sheet = GameController.DataSheet;
        return tab switch
        {
            SelectionType.Character => [.. sheet.Characters.AvailableCharacters.Where(IsListed)],
            SelectionType.Ride => [.. sheet.Rides.AvailableRides.Where(IsListed)],
            SelectionType.IAPPack => [.. sheet.IAPPacks
                .GetActivePacksIdsForTypes([PackType.Character, PackType.Ride, PackType.CharacterRide])
                .Select(id => new DataSelectablePack(id))],
            _ => [],
        };
    }

    /// <summary>
    /// An entry that is hidden from those who lack it still appears once it is owned.
    /// </summary>
    private static bool IsListed(DataSelectable entry) => entry.showIfNotPurchased || Selectables.IsOwned(entry.identifier);

    private IEnumerator<Wait> Reload(Action? callback)
    {
        if (isShowingView)
        {
            PlayOutEffect();
            yield return Wait.RealSeconds(OutSeconds);
        }
        else
        {
            transitionInEffect.ResetTweensManual();
        }

        // Set before the next wait, so that a reload which replaces this one from here on plays
        // the out effect first.
        isShowingView = true;
        yield return Wait.Frame;

        // Read only after the waits, so the entries match the tab that is chosen by now. They must
        // be in place before ReloadData, since the list takes its counts and cells from them.
        selectables = EntriesOf(selectionViewController.SelectionType);
        playerSelectedCellIdentifier = selectionViewController.GetMainSelectedSkinIdentifier();
        listView.ReloadData();
        textAllOwned?.Object.SetActive(selectables.Count == 0);
        yield return Wait.Frame;

        string viewed = selectionViewController.GetViewedOrSavedIdentifier();
        packPurchasePanel?.SetData(viewed);
        selectionViewController.DidSelect(selectionViewController.GetDataSelectable(viewed));
        JumpToCell(viewed, instant: true);
        PlayShowEffect();
        // Cleared before the callback: if that calls ReloadTable, the handle of the new reload
        // must not be overwritten with null.
        reloadRoutine = null;
        callback?.Invoke();
    }
}
