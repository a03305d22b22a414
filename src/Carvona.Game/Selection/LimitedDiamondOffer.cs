/*
 * Finds the offer's item only if its cooldown is still running, which here means that the offer is
 * open, and its key leads to a non-empty IAP identifier.
 */
namespace Carvona.Game.Selection;

internal static class LimitedDiamondOffer
{
    /// <summary>The store's limited offer of diamonds, while its time runs.</summary>
    public static DataStoreItem? Running
    {
        get
        {
            const string OfferKey = Constants.C_DIAMONDS_LIMITED_OFFER_KEY;
            DataStoreItemModel items = GameController.DataSheet.StoreItems;
            return GameController.PlayerData.CooldownTimes.IsOnCooldown(OfferKey)
                && items.GetStoreIAPByLimitedOffeyKey(OfferKey) is { Length: > 0 } iap
                ? items.GetStoreItemByIAP(iap)
                : null;
        }
    }
}
