/*
 * Hands out the item displays' templates through static properties, each of which goes through
 * Instance. PackContentsLine and PackContentsDoubleLine instantiate their displays from these, so
 * the fields must be filled in the template found at TemplatePath.
 */
namespace Carvona.Game.Store;

/// <summary>The one holder of the item displays' templates, made from its own template on first use.</summary>
public sealed class PackContentTemplateReferencer : TemplateSingleton<PackContentTemplateReferencer>, IMadeFromTemplate
{
    public const string REFERENCER_FILENAME = "GUI/Referencers/PackContentTemplateReferencer";

    public Template<CurrencyDisplay> currencyDisplay = null!;
    public Template<RideDisplay> rideDisplay = null!;
    public Template<CharacterDisplay> characterDisplay = null!;
    public Template<PowerupDisplay> powerupDisplay = null!;

    public static Template<CurrencyDisplay> Currency => Instance.currencyDisplay;
    public static Template<RideDisplay> Ride => Instance.rideDisplay;
    public static Template<CharacterDisplay> Character => Instance.characterDisplay;
    public static Template<PowerupDisplay> Powerup => Instance.powerupDisplay;

    /// <summary>
    /// Resolved among the shared resources.
    /// </summary>
    public static string TemplatePath => CVResources.PathOf(ResourceType.SHARED, REFERENCER_FILENAME);
}
