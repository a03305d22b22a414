/*
 * Shows one currency amount with its icon and picture whenever its data changes. It is no
 * ItemDisplay, so PackContentsLine.Add does not accept it; 1500 is written "1500", without
 * separators.
 */
namespace Carvona.Game.Store;

public sealed class CurrencyDisplay : DataDrivenUI<CVCurrency>
{
    public Label currencyAmountText = null!;
    public Image currencyAmountIcon = null!;
    public Image currencyImage = null!;

    protected override void OnValueChanged_Data(CVCurrency oldValue, CVCurrency newValue)
    {
        currencyAmountText.Text = newValue.amount.ToString(CultureInfo.InvariantCulture);
        currencyAmountIcon.Sprite = newValue.currencyType.GetCurrencyIcon();
        currencyImage.Sprite = newValue.currencyType.GetCurrencyImage();
    }
}
