/*
 * Manages the owned items of one kind, from first unlock to stat upgrades. Subclasses supply the
 * list, the sheet rows and the partner rule. Purchases run through Buy, which takes the payment,
 * calls the delivery, saves and then sends the wallet event. Unlock and UpgradeStat only change
 * the data and queue a wallet entry, so a caller that uses them outside Buy has to see to the
 * saving and sending.
 */
namespace Carvona.Game.Data;

/// <summary>Owning, buying and upgrading, which work alike for characters and rides.</summary>
public abstract class PlayerUnlockModel<TUnlock> where TUnlock : PlayerSelectableUnlock, new()
{
    public TUnlock? First => Owned.FirstOrDefault();

    protected static ParsedDataSheet DataSheet => GameController.DataSheet;
    protected static PlayerData PlayerData => GameController.PlayerData;
    protected abstract List<TUnlock> Owned { get; }

    /// <summary>An item of a bought pack joins the owned list when it is first asked for.</summary>
    public bool HasUnlocked(string? identifier) => GetById(identifier) is not null;

    protected abstract DataSelectable? RowOf(string identifier);

    protected abstract void UnlockFixedPartner(string identifier, string reason, string location);

    /// <summary>
    /// A lookup can append to Owned, so calling it inside a loop over that list can make the loop
    /// throw. The item of a bought pack joins without a wallet entry, and the result is null if the
    /// sheet has no row for it.
    /// </summary>
    protected TUnlock? GetById(string? identifier)
    {
        foreach (var item in Owned)
        {
            if (item.identifier == identifier)
                return item;
        }
        return identifier is not null && PlayerData.Packs.DidBuyOtherPrizeInPack(identifier) ? AddOwned(identifier) : null;
    }

    /// <summary>The owned item, or one without upgrades that shows where a locked item would start.</summary>
    protected TUnlock OwnedOrNew(string identifier) => GetById(identifier) ?? new TUnlock { identifier = identifier };

    protected bool Unlock(string identifier, string reason, string location)
    {
        // The ownership check keeps duplicates out, as AddOwned does not look for them. It also
        // adds a pending pack item itself, in which case this answers false and neither the
        // partner nor the wallet entry follows.
        if (HasUnlocked(identifier) || AddOwned(identifier) is null)
            return false;
        UnlockFixedPartner(identifier, reason, location);
        QueueWalletEntry(identifier, reason, location);
        return true;
    }

    protected bool Purchase(string identifier, bool withGold, string reason, string location) =>
        RowOf(identifier) is not { } row || Purchase(identifier, withGold ? row.goldCost : row.diamondCost, withGold, reason, location);

    protected bool Purchase(string identifier, int cost, bool withGold, string reason, string location)
    {
        if (HasUnlocked(identifier))
            return true;
        // Checked before any payment, because AddOwned delivers nothing for an item without a row.
        if (RowOf(identifier) is not { } row)
            return false;
        return Buy(cost, withGold, reason, location, row.name, () => Unlock(identifier, reason, location));
    }

    protected bool PurchaseStat(string identifier, int stat, bool withGold, string reason, string location)
    {
        // The price is that of the current level: a starting level of 2 and one bought step give
        // the record of level 3. A stat outside 0 to 2 throws here, before the payment.
        if (GetById(identifier)?.Record(stat) is not { } step)
            return false;
        int cost = withGold ? step.goldCost : step.diamondCost;
        return Buy(cost, withGold, reason, location, "", () => UpgradeStat(identifier, stat, reason, location));
    }

    protected void UpgradeStat(string identifier, int stat, string reason, string location)
    {
        GetById(identifier)?.Upgrade(stat);
        QueueWalletEntry(identifier, reason, location);
    }

    protected static List<TUnlock> MergeOwned(List<TUnlock> local, List<TUnlock> server)
    {
        int ownedLocally = local.Count;
        // The loop below relies on new items landing at the end: 3 local items and 4 from the
        // server, 2 of them shared, make 5, and the last 2 get an entry.
        local.Absorb(server, item => item.identifier, (ours, theirs) => ours.KeepBestStats(theirs));
        foreach (var gained in local.Skip(ownedLocally))
            QueueWalletEntry(gained.identifier, QuorWalletUtil.Reason_Merge, PlayerData.MergeLocation);
        return local;
    }

    // The save follows the delivery, so that no file ever holds the payment without the goods.
    private static bool Buy(int cost, bool withGold, string reason, string location, string itemName, Action deliver)
    {
        var wallet = PlayerData.Currencies;
        // A cost of 50 is booked as -50. A negative cost is refused, since it would credit the
        // wallet.
        bool paid = cost >= 0 && (withGold
            ? wallet.AddGold(-cost, reason, location, itemName, saveAutomatically: false)
            : wallet.AddDiamonds(-cost, reason, location, itemName, saveAutomatically: false));
        if (!paid)
            return false;
        deliver();
        PlayerCurrencyModel.SaveAndAnnounce();
        // The delivery queues its entries under the same reason, so the event has to come after
        // it.
        QuorWalletUtil.SendWalletEvent(reason);
        return true;
    }

    private TUnlock? AddOwned(string identifier)
    {
        if (RowOf(identifier) is null)
            return null;
        Owned.Add(new TUnlock { identifier = identifier });
        return Owned[^1];
    }

    private static void QueueWalletEntry(string identifier, string reason, string location) =>
        QuorWalletUtil.QueueWalletInventoryEvent(reason, location, identifier, 1, 1, QuorWalletUtil.TrackingItemType.Permanent);
}
