/*
 * Draws a character, ride or powerup when its data is set. The base class filters out null and
 * hands the rest to Show, so null leaves the last picture standing; PackContentsLine creates these
 * displays and sets their widths.
 */
namespace Carvona.Game.Store;

/// <summary>One picture in the row of a pack's contents.</summary>
public abstract class ItemDisplay<T> : DataDrivenUI<T?> where T : class
{
    /// <summary>
    /// Added to the object on first use, so a template need not carry one.
    /// </summary>
    public LayoutItem layoutElement => Object.GetOrAdd<LayoutItem>();

    public void SetPreferredWidth(float width) => layoutElement.PreferredWidth = width;

    protected abstract void Show(T item);

    protected sealed override void OnValueChanged_Data(T? oldValue, T? newValue)
    {
        if (newValue is not null)
            Show(newValue);
    }
}

public sealed class CharacterDisplay : ItemDisplay<DataCharacter>
{
    public Image characterImage = null!;

    protected override void Show(DataCharacter item) => characterImage.Sprite = item.GetLargeImage();
}

public sealed class RideDisplay : ItemDisplay<DataRide>
{
    public Image rideImage = null!;

    /// <summary>
    /// The material goes with the sprite because a ride's shading type decides how its picture is
    /// drawn.
    /// </summary>
    protected override void Show(DataRide item) =>
        (rideImage.Material, rideImage.Sprite) = (item.shadingType.GetMaterial(), item.GetLargeImage());
}

public sealed record PowerupDisplayData(int amount, PowerupType powerupType);

public sealed class PowerupDisplay : ItemDisplay<PowerupDisplayData>
{
    public Image powerupImage = null!;
    public Label? powerupName;
    public Label? amountText;

    protected override void Show(PowerupDisplayData item)
    {
        powerupImage.Sprite = item.powerupType.GetPowerupSprite();
        // Both labels are optional; without one, its text is not even worked out.
        powerupName?.Text = PXLocalization.GetTranslation(item.powerupType.GetPowerupTitleLocalizationKey());
        amountText?.Text = item.amount.ToString(CultureInfo.InvariantCulture);
    }
}
