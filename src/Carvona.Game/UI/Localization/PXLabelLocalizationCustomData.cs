namespace Carvona.Game.UI;

/// <summary>A localised label whose translation has a place for the game's version.</summary>
public class PXLabelLocalizationCustomData : PXLabelLocalization
{
    public enum CustomDataType { VERSION }

    public CustomDataType customDataType;

    protected override string Complete(string translation) =>
        customDataType == CustomDataType.VERSION ? string.Format(CultureInfo.InvariantCulture, translation, App.Version) : translation;
}
