/*
 * Derives a display name from the bytes of a player's id, so nothing is stored and the same id
 * gives the same name. Two players may share one.
 */
namespace Carvona.Backend;

/// <summary>No player ever sends a name, so each gets one that follows from their public id.</summary>
internal static class PlayerNames
{
    /// <summary>
    /// Reordering or resizing either list renames existing players.
    /// </summary>
    private static readonly string[] Traits =
    [
        "Bouncy", "Brave", "Breezy", "Bubbly", "Cheery", "Cosmic", "Dandy", "Daring", "Dizzy", "Fancy", "Fizzy", "Frosty", "Giddy",
        "Happy", "Jazzy", "Jolly", "Lucky", "Merry", "Mighty", "Nifty", "Nimble", "Peppy", "Plucky", "Rapid", "Rowdy", "Snappy",
        "Speedy", "Sunny", "Swift", "Turbo", "Wobbly", "Zippy",
    ];

    private static readonly string[] Animals =
    [
        "Badger", "Beaver", "Bison", "Camel", "Crab", "Dingo", "Falcon", "Ferret", "Gecko", "Heron", "Hippo", "Ibex", "Koala", "Lemur",
        "Llama", "Lynx", "Marmot", "Moose", "Newt", "Ocelot", "Otter", "Panda", "Parrot", "Puffin", "Quail", "Rhino", "Seal", "Sloth",
        "Tapir", "Toucan", "Walrus", "Yak",
    ];

    /// <summary>
    /// The id must be hex of at least three bytes; Secret's ids have ten.
    /// </summary>
    public static string Of(string playerId)
    {
        var bytes = Convert.FromHexString(playerId);
        // An id that begins 210564 has bytes 33, 5 and 100, which give "Brave Dingo 20"; the
        // number runs from 10 to 99.
        return $"{Traits[bytes[0] % Traits.Length]} {Animals[bytes[1] % Animals.Length]} {bytes[2] % 90 + 10}";
    }
}
