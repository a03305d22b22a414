/*
 * Guards and forwards purchases: it refuses one that cannot start, lets only one run at a time and
 * hands the result back to the caller. Purchase leads through Refusal to IAPProductManager, whose
 * report returns by way of Callback_Purchase. InitializeRoutine makes the manager once the game
 * data is loaded and no tutorial is active or due; until then a purchase is refused. Refusals
 * reach the caller through the same callback as other results, so that is the place to undo an
 * overlay.
 */
namespace Carvona.Game.Store;

/// <summary>The one door through which a product is bought. No payment service stands behind it: a product is granted at once.</summary>
public sealed class StoreIAP : Singleton<StoreIAP>
{
    private IAPProductManager? products;
    private Routine? initializationRoutine;
    private Action<TransactionResult>? purchaseCallback;
    private bool isPurchasing;

    public StoreIAP() => isInitialized = new(this, false);

    /// <summary>Whether prices are known. Purchases do not depend on it.</summary>
    public EventVariable<StoreIAP, bool> isInitialized { get; }

    /// <summary>
    /// Set and cleared by IAPProductManager, which compares it with the granted product before it
    /// sends the purchase event.
    /// </summary>
    public static string? ActivePurchasingIAP { get; set; }

    public static bool IsPurchasing => Exists && Instance.isPurchasing;

    public static bool IsInitialized => Exists && Instance.isInitialized.value;

    public static bool CanMakePayments => Exists && Instance.products is { CanMakePayments: true };

    public static void Purchase(string iap, Action<TransactionResult> callback)
    {
        if (Exists)
            Instance.PurchaseInternal(iap, callback);
        else
            callback(TransactionResult.NotInitialized);
    }

    public static void ShowErrorPopupForMessage(TransactionResult result)
    {
        Log.Error($"StoreIAP::ShowErrorPopupForMessage: {result}");
        // UserCanceled maps to null and so opens no popup. Results without a text of their own,
        // such as NoInternet, get the generic one.
        if (PopupFor(result) is { } popup)
            PopupUtil.Show(popup);
    }

    /// <summary>The products that sell diamonds.</summary>
    public List<string> GetStoreProducts(bool includeFake) => products?.GetProducts(includeFake).FindAll(CVIAPIds.IsStoreProduct) ?? [];

    public void ReInitialize()
    {
        if (Tutorial.IsActiveOrDue)
            return;
        // Stops a run that still waits for the game data, so that two do not run side by side.
        initializationRoutine?.Stop();
        initializationRoutine = StartRoutine(InitializeRoutine());
    }

    protected override void OnStart() => ReInitialize();

    private static string? PopupFor(TransactionResult result) => result switch
    {
        TransactionResult.ProductUnavailable => "iap_error_productunavailable",
        TransactionResult.PurchasingUnavailable => "iap_error_purchasingunavailable",
        TransactionResult.SaveFailed => "iap_error_savefailed",
        TransactionResult.ExistingPurchasePending => "iap_error_existingpurchasepending",
        TransactionResult.UserCanceled => null,
        _ => PopupUtil.POPUP_ERROR_GENERIC,
    };

    private void PurchaseInternal(string iap, Action<TransactionResult> callback)
    {
        if (Refusal() is { } refusal)
        {
            callback(refusal);
            return;
        }

        (purchaseCallback, isPurchasing) = (callback, true);
        products!.Purchase(iap, Callback_Purchase);
    }

    /// <summary>
    /// The first reason that holds wins: offline before the products are set up gives NoInternet,
    /// not NotInitialized. A null answer also proves that products is set, on which
    /// PurchaseInternal relies.
    /// </summary>
    private TransactionResult? Refusal() =>
        !Network.IsReachable ? TransactionResult.NoInternet
        : products is null ? TransactionResult.NotInitialized
        : !CanMakePayments ? TransactionResult.PaymentDeclined
        : isPurchasing ? TransactionResult.ExistingPurchasePending
        : null;

    private void Callback_Purchase(TransactionResult result)
    {
        // Cleared before the call, since the callback may buy again at once and would otherwise be
        // refused with ExistingPurchasePending.
        var callback = purchaseCallback;
        (purchaseCallback, isPurchasing) = (null, false);
        callback?.Invoke(result);
    }

    private IEnumerator<Wait> InitializeRoutine()
    {
        while (!GameController.IsDataLoaded)
            yield return Wait.Frame;

        // A first start learns only now that the tutorial is due; its end starts the store again.
        if (Tutorial.IsActiveOrDue)
            yield break;

        // A later run keeps the manager, and with it the single handler and the state of a
        // purchase under way.
        if (products is null)
        {
            products = new IAPProductManager(this);
            products.isInitialized.onValueChange += IAPProductManager_IsInitializedChange;
        }
        products.Initialize();
    }

    private void IAPProductManager_IsInitializedChange(bool oldValue, bool newValue) => isInitialized.value = newValue;
}
