/*
 * Grants a product as soon as it is asked for, writes the player's save and reports the outcome.
 * Purchase notes the active product and the callback, then ProcessPurchase sorts the product id
 * into packs, characters, rides and diamonds, adds them to the save and stores it locally. The
 * answer to that save leads to either Confirm or Revoke, and both end the purchase through Report,
 * which clears the shared state. A confirmed purchase of a logged-in player is also saved online,
 * with retries. Only one callback is held, so a second purchase must not start before the first
 * has reported.
 */
namespace Carvona.Game.Store;

/// <summary>Turns a bought product id into what the player receives, and saves it.</summary>
public sealed class IAPProductManager
{
    private const int C_IAP_RETRIES = 3;
    private const float RetrySeconds = 5;
    private const string Consumable = "Consumable", NonConsumable = "NonConsumable";
    private const string Reason = QuorWalletUtil.Reason_IAP;

    private readonly Component routineHost;
    private readonly List<string> builder = [];
    private readonly List<string> builder2 = [];
    /// <summary>
    /// Held from Purchase until Report. It is null when ProcessPurchase is called directly, and
    /// then nobody is told of the result.
    /// </summary>
    private Action<TransactionResult>? purchasingCallback;

    public IAPProductManager(Component routineHost) => (this.routineHost, isInitialized) = (routineHost, new(this, false));

    /// <summary>Stays false: only a payment service could quote prices.</summary>
    public EventVariable<IAPProductManager, bool> isInitialized { get; }

    public bool CanMakePayments => true;

    private static PlayerData Save => GameController.PlayerData;

    public static CarvonaProducts ParseReceiptToCVProducts(IEnumerable<PurchasedItem> purchase)
    {
        var products = new CarvonaProducts();
        foreach (var item in purchase)
            products.Add(item.ProductId);
        return products;
    }

    public void Initialize()
    {
        // StoreIAP calls this again each time it is reinitialized, and without the check the ids
        // would be registered twice.
        if (builder.Count > 0)
            return;
        Register(NonConsumable, CVIAPIds.NoAdsProduct);
        Register(Consumable, CVIAPIds.StoreProducts);
        Register(NonConsumable, [.. CVIAPIds.PackProducts, .. CVIAPIds.CharacterProducts, .. CVIAPIds.RideProducts]);
        Register(NonConsumable, [.. CVIAPIds.MiscProducts, .. CVIAPIds.FakeProducts]);
    }

    /// <summary>Once left out, the fake products are gone for good.</summary>
    public List<string> GetProducts(bool includeFake)
    {
        if (!includeFake)
            builder.RemoveAll(CVIAPIds.IsFakeProduct);
        // This is the manager's own list and not a copy, so a caller that changes it changes the
        // registered products. StoreIAP filters it into a new list.
        return builder;
    }

    public void Purchase(string iap, Action<TransactionResult> callback)
    {
        (StoreIAP.ActivePurchasingIAP, purchasingCallback, Save.ShouldAwardConsumables) = (iap, callback, true);
        ProcessPurchase(iap);
    }

    public void ProcessPurchase(string iap)
    {
        var item = new PurchasedItem(iap);
        var products = ParseReceiptToCVProducts([item]);
        Grant(products);
        // Set before the save is written, so that the flag is stored along with the goods.
        Save.purchasedAnyIAP.value = true;
        GameController.Instance.SavePlayerData(saveOnline: false, isSaved =>
        {
            if (isSaved)
                Confirm(item);
            else
                Revoke(item, products.diamonds);
        });
    }

    public void SaveOnlineIAP() => routineHost.StartRoutine(SaveOnlineRoutine(C_IAP_RETRIES));

    private static void Grant(CarvonaProducts products)
    {
        products.packIds.ForEach(id => Save.Packs.PurchasePack(id, Clock.UtcNow, Reason, QuorWalletUtil.Location_Store));
        products.characterIds.ForEach(id => Save.CharacterUnlocks.UnlockCharacter(id, Reason, QuorWalletUtil.Location_CharacterSelect));
        products.rideIds.ForEach(id => Save.RideUnlocks.UnlockRide(id, Reason, QuorWalletUtil.Location_RideSelect));
        AddDiamonds(products.diamonds);
    }

    private static void AddDiamonds(int amount)
    {
        // Zero is left out, so a product without diamonds does not touch the wallet. Revoke passes
        // a negative amount to take diamonds back. On a grant, ProcessPurchase saves once after
        // everything is added, hence no automatic save here.
        if (amount != 0)
            Save.Currencies.AddDiamonds(amount, Reason, QuorWalletUtil.Location_Store, saveAutomatically: false);
    }

    private void Register(string kind, params string[] ids)
    {
        builder.AddRange(ids);
        builder2.AddRange(Enumerable.Repeat(kind, ids.Length));
    }

    private void Confirm(PurchasedItem item)
    {
        // This test must come before Report, which sets ActivePurchasingIAP to null and lets
        // StoreIAP drop its purchasing flag. After that the ids would not match and the event
        // would go unsent.
        if (StoreIAP.IsPurchasing && item.ProductId == StoreIAP.ActivePurchasingIAP)
        {
            QuorEvents.TrackIAPPurchasedEvent(item.ProductId, item.TransactionId, item.PurchaseToken);
            GameController.LogDebug("IAPProductManager::ProcessPurchase: Sending purchase event because active purchasing IAP is same as "
                + $"purchased product: {item.ProductId}");
        }
        QuorWalletUtil.SendWalletEvent(Reason);
        SocialAchievements.Instance.SetAchievementProgress(AchievementIdentifier.VIP, 100);
        Report(TransactionResult.Succesfull);
        if (Save.LoginToken.Length > 0)
            SaveOnlineIAP();
    }

    private void Revoke(PurchasedItem item, int diamonds)
    {
        AddDiamonds(-diamonds);
        Report(TransactionResult.SaveFailed);
        // The id is taken from item, since ActivePurchasingIAP no longer holds it after Report.
        QuorEvents.TrackIAPFailedEvent("save_failed", item.ProductId);
        QuorWalletUtil.ResetWalletQueue(Reason);
    }

    // Cleared first, since the callback may begin the next purchase.
    private void Report(TransactionResult result)
    {
        var callback = purchasingCallback;
        (StoreIAP.ActivePurchasingIAP, purchasingCallback, Save.ShouldAwardConsumables) = (null, null, false);
        callback?.Invoke(result);
    }

    /// <summary>
    /// The first try, with 3, starts at once, and each failure starts a new routine with one less,
    /// which waits 5 seconds first. Tries are made with 3, 2, 1 and 0, four in all; the run with -1
    /// waits and then ends.
    /// </summary>
    private IEnumerator<Wait> SaveOnlineRoutine(int retries)
    {
        if (retries != C_IAP_RETRIES)
            yield return Wait.RealSeconds(RetrySeconds);
        // Asked after the wait, since the login token may have been emptied in the meantime.
        if (Save.LoginToken.Length == 0 || retries < 0)
            yield break;

        GameController.Instance.SavePlayerData(saveOnline: true, isSaved =>
        {
            GameController.LogDebug($"IAPProductManager::ProcessPurchase: Saving online result = {isSaved}, retries = {retries}");
            if (!isSaved)
                routineHost.StartRoutine(SaveOnlineRoutine(retries - 1));
        });
    }
}
