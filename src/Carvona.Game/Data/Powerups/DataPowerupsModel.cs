/*
 * Holds the powerup rows of the sheet and finds them by identifier. DataPowerup copies the fields
 * of a raw row, and the model searches its list through a RowIndex. The name and cost lookups
 * build on GetPowerupByIdentifier.
 */
namespace Carvona.Game.Data;

public sealed class DataPowerup(RawDataSheet.RawDataPowerup raw)
{
    public string identifier = raw.identifier;
    public string type = raw.type;
    public string nameTranslationKey = raw.nameTranslationKey;
    public int diamondCost = raw.diamondCost;
    public bool isConsumable = raw.isConsumable;
    public int amount = raw.amount;
    public string saleBanner = raw.saleBanner;

    public DataPowerup() : this(new()) { }
}

public sealed class DataPowerupsModel()
{
    public List<DataPowerup> powerups = [];
    private readonly RowIndex<string, DataPowerup> cachedPowerupsDictionary = new(row => row.identifier);

    public DataPowerupsModel(List<DataPowerup> powerups) : this() => cachedPowerupsDictionary.AddAll(this.powerups = powerups);

    public DataPowerup? GetPowerupByIdentifier(string? identifier)
    {
        // Null and empty identifiers never reach the index. They give null, and log an error only
        // while debug messages are active.
        if (!string.IsNullOrEmpty(identifier))
            return cachedPowerupsDictionary.Find(powerups, identifier);
        if (GameController.debugMessagesActive)
            Log.Error("Powerup Identifier == null");
        return null;
    }

    public string GetPowerupNameById(string identifier) =>
        GetPowerupByIdentifier(identifier) is { } powerup ? PXLocalization.GetTranslation(powerup.nameTranslationKey, true) : "";

    /// <summary>
    /// An unknown identifier costs 0, which a caller cannot tell from a free powerup.
    /// </summary>
    public int GetPowerupDiamondCostById(string identifier) => GetPowerupByIdentifier(identifier)?.diamondCost ?? 0;
}
