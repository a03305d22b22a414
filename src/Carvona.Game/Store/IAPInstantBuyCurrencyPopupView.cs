/*
 * Declares the calls that offer diamonds or gold; their bodies are empty, so IsShowing stays false
 * and no callback runs.
 */
namespace Carvona.Game.Store;

// TODO: complete
public sealed class IAPInstantBuyCurrencyPopupView : Component
{
    public bool IsShowing { get; private set; }

    public void ShowBuyDiamondsPopup(int costOfProduct, Action? onClosed) { }

    public void ShowBuyGoldPopup(int costOfProduct, bool needsToShowAds, Action<int>? onNotEnoughDiamonds, Action? onAd, Action? onClosed) { }

    public void Hide() { }
}
