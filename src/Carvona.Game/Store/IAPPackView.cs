/*
 * Declares the calls that offer or preview a pack by id; their bodies are empty, so IsShowing
 * stays false and no callback runs.
 */
namespace Carvona.Game.Store;

// TODO: complete
public sealed class IAPPackView : Component
{
    public bool IsShowing { get; private set; }

    public void ShowPurchaseButton(int packId, string originLocation, string clicked, Action? onPurchase, Action? onClose) { }

    public void ShowPreviewButton(int packId, string originLocation, string clicked, Action? onPreview, Action? onClose) { }

    public void Hide() { }

    public void DisableViewObject() { }
}
