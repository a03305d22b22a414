/*
 * Builds the full product ids from short names, grouped by what is sold, and answers which group
 * an id belongs to. The checks compare whole ids, case included, so a short name such as "pink"
 * matches nothing.
 */
namespace Carvona.Game.Store;

/// <summary>Every product id. The sheet ties them to what they sell.</summary>
public static class CVIAPIds
{
    /// <summary>
    /// In none of the arrays, so IsStoreProduct is false for it.
    /// </summary>
    public const string NoAdsProduct = "com.belmora.noads";

    public static readonly string[] StoreProducts =
        Products("diamondpack2", "diamondpack3", "diamondpack4", "diamondpack5", "diamondpack6", "diamondsale", "diamondsale2");

    public static readonly string[] PackProducts = Products(
        "vantorpack", "armypack", "goldpack", "firepack", "allvehiclepack", "alloutfits", "animalpack", "alloutfitsvehiclespack",
        "ridepack1", "ridepack2", "ridepack3", "neonpack", "halloween", "christmaspack", "lights", "pink", "robot", "unicorn");

    public static readonly string[] CharacterProducts = Products("superhero");
    /// <summary>
    /// The same id as in CharacterProducts: one product stands in both groups.
    /// </summary>
    public static readonly string[] RideProducts = Products("superhero");
    public static readonly string[] MiscProducts = Products("unlockallworlds");

    /// <summary>Never sold: they only supply the old price beside a sale's.</summary>
    public static readonly string[] FakeProducts =
        Products("allridespacksale", "allcharacterssale", "armypacksale", "alloutfitsvehiclespacksale", "neonpacksale");

    public static bool IsStoreProduct(string productId) => StoreProducts.Contains(productId);

    /// <summary>
    /// Each fake id differs from a real one only by its ending or name, so a match on the beginning
    /// would not do.
    /// </summary>
    public static bool IsFakeProduct(string productId) => FakeProducts.Contains(productId);

    private static string[] Products(params string[] names) => Array.ConvertAll(names, name => "com.belmora." + name);
}
