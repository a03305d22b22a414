/*
 * Fills the pack screen's labels and keeps its sale countdown going. UpdateValues takes the counts
 * from the preview stage, so the pack must have been handed to SetData first. While
 * shouldShowLimitedOffer is set, OnFrame refreshes the time left; once none remains it calls
 * LimitedOfferEnded, which clears the flag, so the ending runs once.
 */
namespace Carvona.Game.Store;

// The line of counts, the price and the limited offer's countdown.
public sealed partial class PackPreviewViewController
{
    public Label? textAlsoRemovesAds;
    public Label? textPackName;
    public Label? textCharacters;
    public Label? textCharactersPlus;
    public Label? textCharactersValue;
    public Label? textRides;
    public Label? textRidesPlus;
    public Label? textRidesValue;
    public Label? textDiamondsValue;
    public Label? limitedOfferTimeText;
    public Image? imageDiamond;
    public PurchaseButton buttonPurchaseNormal = new();
    public PurchaseButton buttonPurchaseSale = new();
    public List<PXEffectsGroup> saleEffectsOnShow = [];
    public List<PXEffectsGroup> saleEffectsOnHide = [];

    private bool shouldShowLimitedOffer;
    private RefreshTimer refresh;

    public void LimitedOfferEnded()
    {
        Play(saleEffectsOnHide);
        UpdatePricing();
        shouldShowLimitedOffer = false;
    }

    public void PlayHideEffects()
    {
        if (pack.IsOnSale)
            Play(saleEffectsOnHide);
    }

    protected override void OnFrame()
    {
        if (limitedOfferTimeText is null || !shouldShowLimitedOffer || !refresh.IsDue())
            return;
        // A time of 0 or less is not written to the label; it ends the offer instead.
        if (LimitedOffers.SecondsLeft(pack.limitedOfferKey) is > 0 and var seconds)
            limitedOfferTimeText.Text = LimitedOffers.Format(seconds);
        else
            LimitedOfferEnded();
    }

    private static void ShowCount(int count, Label? value, Graphic? unit)
    {
        value?.Text = count.ToString(CultureInfo.InvariantCulture);
        // Number and unit vanish together at 0, so a pack without rides does not advertise a zero.
        value?.Object.SetActive(count > 0);
        unit?.Object.SetActive(count > 0);
    }

    private void UpdateValues()
    {
        int characters = PreviewStage.GetNumberOfCharactersInPack();
        int rides = PreviewStage.GetNumberOfRidesInPack();
        int diamonds = PreviewStage.GetNumberOfDiamondsInPack();
        textAlsoRemovesAds?.Object.SetActive(Checkout.WouldRemoveAds);
        textPackName?.Text = pack.Title;
        ShowCount(characters, textCharactersValue, textCharacters);
        ShowCount(rides, textRidesValue, textRides);
        ShowCount(diamonds, textDiamondsValue, imageDiamond);
        // A plus stands only between two neighbours that are both shown: 3 characters, 2 rides and
        // no diamonds give the first plus but not the second.
        textCharactersPlus?.Object.SetActive(characters > 0 && rides > 0);
        textRidesPlus?.Object.SetActive(rides > 0 && diamonds > 0);
    }

    private void UpdatePricing() => PurchaseButton.ShowOneOf(buttonPurchaseNormal, buttonPurchaseSale, Checkout.BuyLabel);
}
