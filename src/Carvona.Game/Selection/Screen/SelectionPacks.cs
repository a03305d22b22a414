/*
 * Opens the views in which packs are seen and bought from the selection screen. Select sends the
 * starter pack to its contents list and other packs to ShowView, which slides the side panels out
 * and opens the popup with a purchase or a preview button. Closing the popup, by its callback or
 * through Close, restores the panels and the highlight.
 */
namespace Carvona.Game.Selection;

/// <summary>The selection screen's packs: the pack panel, the animated preview of a pack and the list of what a pack holds.</summary>
public sealed class SelectionPacks(SelectionViewController screen, SelectionPanels panels)
{
    private bool shouldIgnoreResettingOfSkinOnDisable;

    private static ParsedDataSheet DataSheet => GameController.DataSheet;

    /// <summary>Whether the rider keeps the viewed entry as the screen goes, once, for the pack preview that it went to.</summary>
    public bool KeepsPreviewOnce()
    {
        // Reading clears the flag, so a second call returns false until another preview is opened.
        bool keeps = shouldIgnoreResettingOfSkinOnDisable;
        shouldIgnoreResettingOfSkinOnDisable = false;
        return keeps;
    }

    public void ShowView(int cellPackIndex, string selectedIdentifier)
    {
        if (screen.packView is not { } packView || Tutorial.Step is TutorialSteps.OpenUpgrade or TutorialSteps.BuyUpgrade)
            return;

        panels.Hide();
        PackHighlightEffect.SetHighlightEffect(false);
        string location = screen.GetReasonString();
        // Only a known pack without an animated preview goes straight to purchase. A failed lookup
        // that gives null does not match the pattern, so it gets the preview button, whose handler
        // logs a warning.
        if (DataSheet.IAPPacks.GetById(cellPackIndex) is { showAnimatedPreview: false })
        {
            packView.ShowPurchaseButton(cellPackIndex, location, selectedIdentifier, screen.SwitchSelectionView, OnPackViewCloseRequest);
            return;
        }

        packView.ShowPreviewButton(cellPackIndex, location, selectedIdentifier,
            () => OnClickedPackPreviewButton(cellPackIndex, selectedIdentifier, location), OnPackViewCloseRequest);
    }

    /// <summary>The starter pack shows what it holds; any other opens its panel.</summary>
    public void Select(DataSelectablePack entry)
    {
        // A starter pack that is missing from the sheet falls through to ShowView.
        if (entry.cellPackIndex == GameController.PlayerData.Packs.StarterPackIndex()
            && DataSheet.IAPPacks.TryGetById(entry.cellPackIndex, out var pack))
            ShowContents(pack);
        else
            ShowView(entry.cellPackIndex, entry.identifier);
    }

    public void Close(IAPPackView popup)
    {
        popup.Hide();
        OnPackViewCloseRequest();
    }

    /// <summary>
    /// A pack whose animated preview cannot be pushed now does nothing, and neither does a pack
    /// without one unless it is the starter pack.
    /// </summary>
    public void OnClickedPackPreviewButton(int packId, string selectedIdentifier, string location)
    {
        if (!DataSheet.IAPPacks.TryGetById(packId, out var pack))
        {
            Log.Warning($"No pack was found with the pack id {packId}");
        }
        else if (pack.showAnimatedPreview && screen.packPreviewViewController is { } preview && screen.CanNavigate)
        {
            // Set before the push, so that the flag is already up when the screen goes away.
            shouldIgnoreResettingOfSkinOnDisable = true;
            preview.SetData(pack, location, selectedIdentifier);
            screen.NavigationController!.PushViewController(preview);
        }
        else if (!pack.showAnimatedPreview && pack.IsStarterPack())
        {
            ShowContents(pack);
        }
    }

    public void ShowContents(DataIAPPack pack)
    {
        if (ViewControllerReferencer.PackContentsViewController is not { } contents)
            return;
        // The view gets its pack before it is pushed, so that it does not appear with an earlier
        // one.
        contents.pack.value = pack;
        screen.NavigationController?.PushViewController(contents);
    }

    private void OnPackViewCloseRequest()
    {
        panels.PlayPanelEffects();
        PackHighlightEffect.SetHighlightEffect(true);
    }
}
