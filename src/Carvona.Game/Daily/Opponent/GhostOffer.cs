/*
 * Turns one price setting into a visible button and a yes or no for onDecided. Show reads the
 * setting and keeps the diamond cost that TakeForDiamonds later charges, so it has to run before a
 * purchase.
 */
namespace Carvona.Game.Daily;

/// <summary>The buttons for one use of a ghost, of which its setting shows one: "" is free, "5" costs diamonds, "5,Ad" also takes a video.</summary>
public sealed class GhostOffer(string setting, string reason)
{
    private const int NotForSale = -1;

    public SceneObject freeButtonObj = null!;
    public SceneObject withDiamondsButtonObj = null!;
    public SceneObject withAdsButtonObj = null!;
    public Label diamondsCostText = null!;

    /// <summary>Learns whether the player may go ahead.</summary>
    public Action<bool>? onDecided;

    private int diamondsCost;

    public bool HasAdsSetting => Price.Contains("Ad", StringComparison.Ordinal);

    private string Price => GameController.DataSheet.Settings.Get(setting);

    public void Show(bool isAdAvailable)
    {
        bool isFree = Price.Length == 0;
        // With "5,Ad", an available video shows the ad button, and otherwise the diamonds button
        // asks for 5. A plain "5" ignores videos.
        bool isByAd = isAdAvailable && HasAdsSetting;
        diamondsCostText.Text = HasAdsSetting ? Price.Split(',')[0] : Price;
        diamondsCost = int.TryParse(diamondsCostText.Text, CultureInfo.InvariantCulture, out int cost) ? cost : 0;
        freeButtonObj.SetActive(isFree);
        withAdsButtonObj.SetActive(isByAd);
        withDiamondsButtonObj.SetActive(!isFree && !isByAd);
    }

    public void TakeForFree() => onDecided?.Invoke(true);

    public void TakeForAd() => QuorAds.ShowRewardedAd(onDecided);

    public void TakeForDiamonds(IAPInstantBuyCurrencyPopupView? topUp)
    {
        // AddDiamonds gets the negated cost, so a cost of -1 would credit a diamond. Such a click
        // ends without a decision.
        if (diamondsCost <= NotForSale)
            return;

        bool isPaid = GameController.PlayerData.Currencies.AddDiamonds(-diamondsCost, reason, QuorWalletUtil.Location_DailyChallenge);
        if (isPaid)
            QuorWalletUtil.SendWalletEvent(reason);
        else
            topUp?.ShowBuyDiamondsPopup(diamondsCost, null);
        // A failed payment is reported as false, after the top-up popup has been offered.
        onDecided?.Invoke(isPaid);
    }
}
