namespace Carvona.Game.Services;

/// <summary>Would sell the no-ads product; there are no ads to remove, so it hides itself.</summary>
public sealed class DisableAdsButton : Component
{
    public IAPInstantBuyCurrencyPopupView iapPurchase = null!;

    public void OnPress_DisableAds() => iapPurchase.ShowDisableIAPPack();

    public void OnValueChanged_PurchasedAnyIAP(bool oldValue, bool newValue) => Object.SetActive(!newValue);

    protected override void OnCreate() => Object.SetActive(false);

    protected override void OnDestroy() => GameController.PlayerData?.purchasedAnyIAP.onValueChange -= OnValueChanged_PurchasedAnyIAP;
}
