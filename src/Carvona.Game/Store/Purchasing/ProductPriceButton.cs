/*
 * Shows a pack's buy button and passes its press on to the callback that came with the data.
 * ShowPrices runs both when new data arrives and when the store's isInitialized changes, and it
 * reads Data afresh each time, so either may come first. The subscription to the store lasts from
 * enabling to disabling.
 */
namespace Carvona.Game.Store;

public sealed class ProductPriceButtonData(DataIAPPack pack, Action buttonPressCallback)
{
    public readonly string newIapKey = pack.GetNewIAPPrice();
    public readonly string oldIapKey = pack.GetOldIAPPrice();
    public readonly Action buttonPressCallback = buttonPressCallback;

    /// <summary>
    /// Equal keys mean that there is no old price to show beside the new one.
    /// </summary>
    public bool containsOldPrice => oldIapKey != newIapKey;
}

/// <summary>The buy button of a pack. It shows a plain label for as long as no prices are known.</summary>
public sealed class ProductPriceButton : DataDrivenUI<ProductPriceButtonData?>
{
    public const string BUY_LOCALIZATION_KEY = "common_buy_btn";

    [MayBeAbsent] public SceneObject? oldPriceContainer;
    [MayBeAbsent] public Label? oldPriceText;
    public Label newPriceText = null!;

    public void OnPress_BuyButton() => Data?.buttonPressCallback();

    protected override void OnValueChanged_Data(ProductPriceButtonData? oldValue, ProductPriceButtonData? newValue) =>
        ShowPrices(false, StoreIAP.IsInitialized);

    protected override void OnEnableSub() => StoreIAP.Instance.isInitialized.onValueChangeImmediate += ShowPrices;

    protected override void OnDisableSub() => StoreIAP.Instance.isInitialized.onValueChangeImmediate -= ShowPrices;

    private void ShowPrices(bool wereKnown, bool areKnown)
    {
        // Without data the pattern fails, so an empty button hides the old price.
        oldPriceContainer?.SetActive(areKnown && Data is { containsOldPrice: true });
        if (!areKnown)
            newPriceText.Text = Checkout.BuyLabel;
    }
}
