/*
 * The gold side of the popup: it works out how much gold is missing and sells that amount for
 * diamonds or for watching an ad. ShowBuyGoldPopup stores both amounts, and the button handlers
 * use them later, so it has to run before them. Both ways of paying end in GrantGold and then
 * Hide. If the diamonds don't suffice, the opener is told the price instead.
 */
namespace Carvona.Game.Store;

public sealed partial class IAPInstantBuyCurrencyPopupView
{
    private const float GoldPerDiamond = 100;

    public Label goldAmountSubText = null!;
    public Label diamondAmountInButtonText = null!;
    public Sprite goldSprite = null!;
    public Button buyWithAdsButton = null!;
    public SceneObject offerwallButton = null!;
    public OfferWallHandler? offerWallHandler;

    private Action<int>? onNotEnoughDiamonds;
    private Action? onAdRewardReceived;
    private int amountOfGoldToBuy;
    private int amountOfDiamondsToBuyGold;

    private static PlayerCurrencyModel Wallet => GameController.PlayerData.Currencies;

    /// <param name="onNotEnoughDiamonds">Is told how many diamonds the gold would cost.</param>
    public void ShowBuyGoldPopup(
        int costOfProduct, bool needsToShowAds, Action<int>? onNotEnoughDiamonds, Action? onRewardAdCompleted, Action? onPopupClosed)
    {
        (this.onNotEnoughDiamonds, onAdRewardReceived, this.onPopupClosed) = (onNotEnoughDiamonds, onRewardAdCompleted, onPopupClosed);
        // Has to be set before ShowMode and OnVideoAvailable read it.
        isBuyingGold = true;
        // A diamond offer that is still loading would otherwise write its own texts over the gold
        // offer.
        productRoutine?.Stop();
        offerwallButton.SetActive(OfferWallWrapper.ShouldShowOfferwall);
        if (needsToShowAds)
            QuorAds.RegisterRewardedAdCallbacks(OnVideoAvailable, OnVideoUnavailable);

        // With a cost of 1250 and 1000 gold in the wallet, 250 are missing. A player who has
        // enough gets 0, not a negative amount.
        amountOfGoldToBuy = Math.Max(0, costOfProduct - Wallet.Gold);
        // GoldPerDiamond is a float, so the division keeps its fraction and rounds up: 250 / 100 =
        // 2.5 costs 3 diamonds.
        amountOfDiamondsToBuyGold = (int)MathF.Ceiling(amountOfGoldToBuy / GoldPerDiamond);
        ShowMode("goldpopup_title", "goldpopup_message", goldSprite);
        goldAmountSubText.Text = amountOfGoldToBuy.ToString(CultureInfo.InvariantCulture);
        diamondAmountInButtonText.Text = amountOfDiamondsToBuyGold.ToString(CultureInfo.InvariantCulture);
        Open();
    }

    public void OnPurchaseGoldButtonClick()
    {
        // A press that arrives after the popup has closed must not charge again.
        if (!IsShowing)
            return;
        // A negative amount takes diamonds away, and the result tells whether that worked. The
        // gold is granted only after a successful charge.
        if (Wallet.AddDiamonds(-amountOfDiamondsToBuyGold, QuorWalletUtil.Reason_ItemBought, Location, saveAutomatically: false))
        {
            GrantGold();
            Hide();
        }
        else
        {
            DisableViewObject();
            onNotEnoughDiamonds?.Invoke(amountOfDiamondsToBuyGold);
        }
    }

    public void OnWatchAdForGold() => QuorAds.ShowRewardedAd(wasWatched =>
    {
        if (!wasWatched)
            return;
        GrantGold();
        onAdRewardReceived?.Invoke();
        // Cleared after its first use, so a later ad result can't call it again.
        onAdRewardReceived = null;
        Hide();
    });

    public void OnShowOfferwallButtonClick() =>
        offerWallHandler?.RequestAndOpenOfferwall(QuorWalletUtil.Reason_OfferWallButtonInstantBuyPopup);

    private void GrantGold() => Checkout.Reward(RewardSource.Purchase, new DataReward { goldAmount = amountOfGoldToBuy }, Location);

    /// <summary>
    /// The ad may become ready while the popup offers diamonds, where this button has no place.
    /// </summary>
    private void OnVideoAvailable() => buyWithAdsButton.Object.SetActive(isBuyingGold);

    private void OnVideoUnavailable() => buyWithAdsButton.Object.SetActive(false);
}
