/*
 * Finds a currency's sprite in the shared CurrencyImageReferencer, which is made on first use. A
 * new CurrencyType needs an arm in both switches, or the lookup throws an ArgumentException.
 */
namespace Carvona.Game.Data;

public static class CurrencyTypeExtension
{
    public static Sprite GetCurrencyIcon(this CurrencyType type) => type switch
    {
        CurrencyType.Gold => CurrencyImageReferencer.Instance.goldIcon,
        CurrencyType.Diamonds => CurrencyImageReferencer.Instance.diamondIcon,
        CurrencyType.XP => CurrencyImageReferencer.Instance.experienceIcon,
        _ => throw new ArgumentException($"Trying to GetCurrencyIcon with invalid CurrencyType {type}"),
    };

    /// <summary>
    /// Takes the large image, where GetCurrencyIcon takes the small icon.
    /// </summary>
    public static Sprite GetCurrencyImage(this CurrencyType type) => type switch
    {
        CurrencyType.Gold => CurrencyImageReferencer.Instance.goldImage,
        CurrencyType.Diamonds => CurrencyImageReferencer.Instance.diamondImage,
        CurrencyType.XP => CurrencyImageReferencer.Instance.experienceImage,
        _ => throw new ArgumentException($"Trying to GetCurrencyImage with invalid CurrencyType {type}"),
    };
}
