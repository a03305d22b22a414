namespace Carvona.Game.Selection;

// What the pack panel and the pack cells call; the packs themselves are a SelectionPacks.
public sealed partial class SelectionViewController
{
    public IAPPackView? packView;
    public PackPreviewViewController? packPreviewViewController;

    public void ShowPackView(int cellPackIndex, string selectedIdentifier) => packs.ShowView(cellPackIndex, selectedIdentifier);

    public void OnPackPreviewButtonClick(DataIAPPack pack) =>
        packs.OnClickedPackPreviewButton(pack.id, DataSelectablePack.IdentifierOf(pack.id), QuorWalletUtil.Location_PackSelect);

    /// <summary>Previews the pack that holds the viewed entry.</summary>
    public void OnPackPreviewButtonClick()
    {
        if (currentVisualData is { } entry && DataSheet.IAPPacks.TryGetPackWithContent(entry.identifier, out var pack))
            packs.OnClickedPackPreviewButton(pack.id, entry.identifier, GetReasonString());
    }
}
