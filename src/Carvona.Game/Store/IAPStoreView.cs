/*
 * Declares the calls for buying a product by id; with empty bodies, they never invoke their
 * callbacks.
 */
namespace Carvona.Game.Store;

// TODO: complete
public sealed class IAPStoreView : Component
{
    public bool IsShowing { get; private set; }

    public void ShowPurchaseButton(string productId, string location, Action? onClose) { }

    public void HandlePurchasingIAP(string productId, Action<TransactionResult> callback) { }

    public void Hide() { }
}
