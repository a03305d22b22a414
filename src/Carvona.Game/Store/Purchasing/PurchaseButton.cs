namespace Carvona.Game.Store;

public sealed class PurchaseButton
{
    public SceneObject? gameObject;
    public Label? currentPrice;
    public Label? oldPrice;

    public void SetTexts(string? currentPriceText, string? oldPriceText)
    {
        currentPrice?.Text = currentPriceText ?? "";
        oldPrice?.Text = oldPriceText ?? "";
    }

    /// <summary>Shows the sale button when there is an old price to strike out, and else the normal one.</summary>
    internal static void ShowOneOf(PurchaseButton normal, PurchaseButton sale, string? price, string? oldPrice = null)
    {
        bool isSale = !string.IsNullOrEmpty(oldPrice);
        normal.gameObject?.SetActive(!isSale);
        sale.gameObject?.SetActive(isSale);
        normal.SetTexts(price, oldPrice);
        sale.SetTexts(price, oldPrice);
    }
}
