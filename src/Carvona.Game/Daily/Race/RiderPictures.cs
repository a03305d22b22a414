/*
 * Fills the two images from identifiers, looking each one up in the data sheet and turning to the
 * fallback from the settings when it is unknown.
 */
namespace Carvona.Game.Daily;

/// <summary>A participant's character beside their ride.</summary>
public sealed record RiderPictures(Image Character, Image Ride)
{
    /// <summary>Identifiers come from other players: one that this game does not know shows the fallback, as the ghost does.</summary>
    public void Show(string characterId, string rideId, SpriteSize size)
    {
        ParsedDataSheet sheet = GameController.DataSheet;
        DataCharacter? character = Known(FindCharacter, characterId, "character", Constants.C_FALLBACK_CHARACTER_ID);
        DataRide? ride = Known(sheet.Rides.GetRideByIdentifier, rideId, "ride", Constants.C_FALLBACK_RIDE_ID);
        Character.ShowPicture(character, size);
        // The ride is passed on just when its characterIconOverride matches the pattern;
        // otherwise, as when no ride was found, ShowPicture gets null.
        Ride.ShowPicture(ride is { characterIconOverride: "" } ? ride : null, size);
    }

    /// <summary>
    /// Turns the Try pattern into a lookup that returns null, the form Known expects.
    /// </summary>
    private static DataCharacter? FindCharacter(string identifier) =>
        GameController.DataSheet.Characters.TryGetCharacter(identifier, out DataCharacter? character) ? character : null;

    /// <summary>
    /// The last argument is the key of a setting, not an identifier. The result is null when the
    /// fallback is unknown too.
    /// </summary>
    private static T? Known<T>(Func<string, T?> find, string identifier, string kind, string fallbackSetting) where T : DataSelectable
    {
        if (find(identifier) is { } known)
            return known;

        GameController.LogDebug($"Couln't find {kind} with identifer, using fallback identifier");
        return find(GameController.DataSheet.Settings.Get(fallbackSetting));
    }
}
