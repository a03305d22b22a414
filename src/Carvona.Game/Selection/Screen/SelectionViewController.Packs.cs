namespace Carvona.Game.Selection;

public sealed partial class SelectionViewController
{
    public IAPPackView? packView;
    public PackPreviewViewController? packPreviewViewController;

    public void ShowPackView(int cellPackIndex, string selectedIdentifier)
    {
        if (packView is null || Tutorial.Step is TutorialSteps.OpenUpgrade or TutorialSteps.BuyUpgrade)
            return;

        panels.Hide();
        PackHighlightEffect.SetHighlightEffect(false);
        string location = GetReasonString();
        if (DataSheet.IAPPacks.GetById(cellPackIndex) is { showAnimatedPreview: false })
        {
            packView.ShowPurchaseButton(cellPackIndex, location, selectedIdentifier, SwitchSelectionView, OnPackViewCloseRequest);
            return;
        }

        packView.ShowPreviewButton(cellPackIndex, location, selectedIdentifier,
            () => OnClickedPackPreviewButton(cellPackIndex, selectedIdentifier, location), OnPackViewCloseRequest);
    }

    public void OnPackPreviewButtonClick(DataIAPPack pack) =>
        OnClickedPackPreviewButton(pack.id, DataSelectablePack.IdentifierOf(pack.id), QuorWalletUtil.Location_PackSelect);

    /// <summary>Previews the pack that holds the viewed entry.</summary>
    public void OnPackPreviewButtonClick()
    {
        if (currentVisualData is { } entry && DataSheet.IAPPacks.TryGetPackWithContent(entry.identifier, out var pack))
            OnClickedPackPreviewButton(pack.id, entry.identifier, GetReasonString());
    }

    private void SelectPack(DataSelectablePack entry)
    {
        if (entry.cellPackIndex == PlayerData.Packs.StarterPackIndex() && DataSheet.IAPPacks.TryGetById(entry.cellPackIndex, out var pack))
            ShowPackContents(pack);
        else
            ShowPackView(entry.cellPackIndex, entry.identifier);
    }

    private void ClosePackView(IAPPackView popup)
    {
        popup.Hide();
        OnPackViewCloseRequest();
    }

    private void OnPackViewCloseRequest()
    {
        panels.Move();
        PackHighlightEffect.SetHighlightEffect(true);
    }

    private void OnClickedPackPreviewButton(int packId, string selectedIdentifier, string location)
    {
        if (!DataSheet.IAPPacks.TryGetById(packId, out var pack))
        {
            Log.Warning($"No pack was found with the pack id {packId}");
        }
        else if (pack.showAnimatedPreview && packPreviewViewController is not null && CanNavigate)
        {
            shouldIgnoreResettingOfSkinOnDisable = true;
            packPreviewViewController.SetData(pack, location, selectedIdentifier);
            NavigationController!.PushViewController(packPreviewViewController);
        }
        else if (!pack.showAnimatedPreview && pack.IsStarterPack())
        {
            ShowPackContents(pack);
        }
    }

    private void ShowPackContents(DataIAPPack pack)
    {
        if (ViewControllerReferencer.PackContentsViewController is not { } contents)
            return;
        contents.pack.value = pack;
        NavigationController?.PushViewController(contents);
    }
}
