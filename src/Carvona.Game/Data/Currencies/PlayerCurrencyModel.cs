/*
 * Keeps the player's gold and diamonds along with the changes that the server has not accepted
 * yet. AddGold and AddDiamonds change a balance through Stock, queue a wallet event, stamp the
 * time, save if asked and report to CVEvents. Merge rebuilds the balances from the server's
 * amounts and the pending differences, and SettleDifferences removes what an upload got accepted.
 */
using Wallet = Carvona.Game.Publisher.QuorWalletUtil;

namespace Carvona.Game.Data;

public sealed class PlayerCurrencyModel
{
    public PlayerCurrencyData currencyData = new();

    public delegate void OnUserCurrencyUpdateHandler(int playerGold, int playerDiamonds);

    /// <summary>
    /// Static, so subscriptions outlive the model that a sync replaces; a listener stays referenced
    /// until it unsubscribes.
    /// </summary>
    public static event OnUserCurrencyUpdateHandler? onUserCurrencyDataUpdated;

    public int Gold => currencyData.goldAmount;
    public int Diamonds => currencyData.diamondAmount;

    public bool HasEnoughGoldForValue(int goldCost) => Gold >= goldCost;

    public bool HasEnoughDiamondsForValue(int diamondCost) => Diamonds >= diamondCost;

    /// <summary>A negative delta spends. The caller sends or drops the wallet queue of the reason afterwards.</summary>
    public bool AddGold(int delta, string reason, string location, string itemId = "",
        bool trackDifference = true, bool saveAutomatically = true, bool trackEarnedCurrency = true)
    {
        // A refused change ends here, before any wallet event, save or tracking.
        if (!Stock.TryChange(ref currencyData.goldAmount, ref currencyData.diffGoldSinceUpdate, delta, trackDifference))
            return false;
        Wallet.QueueWalletCurrencyEvent(reason, location, Wallet.CurrencyType.Gold, Gold, delta);
        OnBalanceChanged(saveAutomatically);
        // The flag silences earnings only: spending is reported regardless, and a delta of zero
        // reports neither.
        if (delta > 0 && trackEarnedCurrency)
            CVEvents.AddGoldEvent(delta, reason, location);
        else if (delta < 0)
            CVEvents.SpendGoldEvent(delta, reason, location, itemId);
        return true;
    }

    /// <inheritdoc cref="AddGold"/>
    public bool AddDiamonds(int delta, string reason, string location, string itemId = "",
        bool trackDifference = true, bool saveAutomatically = true, bool trackEarnedCurrency = true)
    {
        // Follows the same steps as AddGold on the diamond fields, so a change to one usually
        // belongs in both.
        if (!Stock.TryChange(ref currencyData.diamondAmount, ref currencyData.diffDiamondsSinceUpdate, delta, trackDifference))
            return false;
        Wallet.QueueWalletCurrencyEvent(reason, location, Wallet.CurrencyType.Diamond, Diamonds, delta);
        OnBalanceChanged(saveAutomatically);
        if (delta > 0 && trackEarnedCurrency)
            CVEvents.AddDiamondEvent(delta, reason, location);
        else if (delta < 0)
            CVEvents.SpendDiamondEvent(delta, reason, location, itemId);
        return true;
    }

    /// <summary>
    /// Needed after changes made with saveAutomatically off, which do not notify listeners.
    /// </summary>
    public void RaiseUpdateCurrencyEventManually() => onUserCurrencyDataUpdated?.Invoke(Gold, Diamonds);

    /// <summary>The server's balances plus the local changes, which stay pending until an upload is accepted.</summary>
    public static PlayerCurrencyModel Merge(PlayerCurrencyModel primary, PlayerCurrencyModel secondary)
    {
        var local = primary.currencyData;
        Log.Info($"Merging currency. \nGold = {secondary.Gold} + {local.diffGoldSinceUpdate}\n"
            + $"Diamonds = {secondary.Diamonds} + {local.diffDiamondsSinceUpdate}\n");
        // With 100 gold on the server, a pending -30 and 80 held locally, the merged balance is
        // 70, the difference stays -30, and the wallet event below reports a change of -10 against
        // the local balance.
        int gold = Stock.Sum(secondary.Gold, local.diffGoldSinceUpdate);
        int diamonds = Stock.Sum(secondary.Diamonds, local.diffDiamondsSinceUpdate);
        // The differences are recomputed from the results, so server balance plus difference
        // equals the merged balance even where Stock.Sum does not return the plain sum.
        var merged = new PlayerCurrencyModel
        {
            currencyData =
            {
                goldAmount = gold,
                diamondAmount = diamonds,
                diffGoldSinceUpdate = gold - secondary.Gold,
                diffDiamondsSinceUpdate = diamonds - secondary.Diamonds,
            },
        };

        const string Location = PlayerData.MergeLocation;
        Wallet.QueueWalletCurrencyEvent(Wallet.Reason_Merge, Location, Wallet.CurrencyType.Gold, gold, gold - primary.Gold);
        Wallet.QueueWalletCurrencyEvent(Wallet.Reason_Merge, Location, Wallet.CurrencyType.Diamond, diamonds, diamonds - primary.Diamonds);
        // Raised before the caller receives the merged model, so listeners should rely on the
        // event's arguments, not on the installed player data.
        merged.RaiseUpdateCurrencyEventManually();
        return merged;
    }

    /// <summary>
    /// Subtracts instead of clearing, so changes made during the upload stay pending: -50 now, less
    /// an accepted -30, leaves -20.
    /// </summary>
    internal void SettleDifferences(PlayerCurrencyModel accepted)
    {
        currencyData.diffGoldSinceUpdate -= accepted.currencyData.diffGoldSinceUpdate;
        currencyData.diffDiamondsSinceUpdate -= accepted.currencyData.diffDiamondsSinceUpdate;
    }

    // The balances are looked up afterwards, because the sync replaces the model.
    internal static void SaveAndAnnounce() =>
        GameController.Instance.SavePlayerData(
            saveOnline: true, _ => GameController.PlayerData.Currencies.RaiseUpdateCurrencyEventManually());

    private void OnBalanceChanged(bool save)
    {
        // Stamped before the save so that the save contains the new time.
        currencyData.latestUpdateTimeUTC = Stock.UpdateTimeNow;
        if (save)
            SaveAndAnnounce();
    }
}
