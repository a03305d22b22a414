/*
 * Turns the id in its data into an offer. A change of data looks for a pack that holds the locked
 * id, then fills the panel or hides it. A purchase runs through Checkout, and OnBought then shows
 * the reward, tracks the sale, resets the data and goes to the skin selection.
 */
namespace Carvona.Game.Store;

/// <summary>Offers the pack that holds the locked character or ride which the selection screen shows. Its data is that id.</summary>
public sealed class PackPurchasePanel : DataDrivenUI<string?>
{
    public SceneObject packPurchaseContainer = null!;
    public Label packNameText = null!;
    public PackContentsDoubleLine packContents = null!;
    public ProductPriceButton productPriceButton = null!;

    private DataIAPPack? pack;

    public void OnPress_PreviewPack() => pack?.OpenPreview();

    public void OnPress_PurchasePack()
    {
        // The local keeps the pack that was pressed, so the callback rewards the pack that was
        // paid for even if the data changes the field during the purchase.
        if (pack is { } bought && !StoreIAP.IsPurchasing)
            Checkout.Buy(bought.iap, overlay: null, () => OnBought(bought));
    }

    protected override void OnValueChanged_Data(string? oldValue, string? newValue)
    {
        pack = string.IsNullOrEmpty(newValue) ? null : PackThatUnlocks(newValue);
        packPurchaseContainer.SetActive(pack is not null);
        if (pack is null)
            return;

        packNameText.Text = pack.Title;
        packContents.SetData(new PackContentsLineData(pack, includePowerups: false));
        productPriceButton.SetData(new ProductPriceButtonData(pack, OnPress_PurchasePack));
    }

    private static DataIAPPack? PackThatUnlocks(string id)
    {
        var sheet = GameController.DataSheet;
        // An owned prize, or an id that is neither a character nor a ride, gives null, which hides
        // the container.
        bool isLocked = (sheet.Characters.IsCharacter(id) || sheet.Rides.IsRide(id)) && !DataReward.IsOwnedPrize(id);
        return isLocked && sheet.IAPPacks.TryGetPackWithContent(id, out var holder) ? holder : null;
    }

    private void OnBought(DataIAPPack bought)
    {
        var selection = ViewControllerReferencer.SelectionViewController!;
        Checkout.ShowPack(RewardSource.IAPPack, bought, selection.OnSelectSkinButtonClick);
        Checkout.TrackPack(bought);
        SetData("");
        selection.OnSelectSkinButtonClick();
    }
}
