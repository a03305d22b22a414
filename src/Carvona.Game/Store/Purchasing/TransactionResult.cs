/*
 * Tells how a purchase ended; StoreIAP chooses the error popup by it.
 */
namespace Carvona.Game.Store;

public enum TransactionResult
{
    Succesfull,
    DuplicateTransaction,
    ExistingPurchasePending,
    InvalidPurchase,
    NoInternet,
    NotInitialized,
    PaymentDeclined,
    ProductUnavailable,
    PurchasingUnavailable,
    SaveFailed,
    SignatureInvalid,
    UserCanceled,
    Unknown,
}
