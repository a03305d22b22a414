namespace Carvona.Game.Data;

/// <summary>How many of each powerup the player owns, and which one is chosen for the next race.</summary>
public sealed class PlayerPowerupModel
{
    public List<PlayerPowerupData> data = [];
    public string selectedPowerup = "";

    /// <summary>Adds a record with a count of 0 when there is none.</summary>
    public PlayerPowerupData GetById(string identifier)
    {
        foreach (var powerup in data)
        {
            if (powerup.powerupType == identifier)
                return powerup;
        }
        data.Add(new PlayerPowerupData(identifier, 0));
        return data[^1];
    }

    /// <summary>-1 for a type that has no stock.</summary>
    public int GetPowerupCount(PowerupType type) => PowerupKinds.Find(type) is { } kind ? GetPowerupCount(kind.Identifier) : -1;

    public int GetPowerupCount(string identifier) => GetById(identifier).powerupAmount;

    public void SelectPowerup(string powerupIdentifier) => selectedPowerup = powerupIdentifier;

    public string GetSelectedPowerupIdentifier() => selectedPowerup;

    public int GetSelectedPowerupCount() => GetPowerupCount(selectedPowerup);

    /// <summary>A negative delta uses powerups up. The caller sends or drops the wallet queue of the reason afterwards.</summary>
    public bool AddPowerupCount(string identifier, int delta, string reason, string location,
        bool trackDifference = true, bool saveAutomatically = true)
    {
        GameController.LogDebug($"AddPowerupCount '{identifier}' with delta {delta} , reason : {reason} , location {location} ");
        var powerup = GetById(identifier);
        if (!Stock.TryChange(ref powerup.powerupAmount, ref powerup.diffpowerupSinceUpdate, delta, trackDifference))
            return false;
        QueueWalletEntry(powerup, delta, reason, location);
        powerup.latestUpdateTimeUTC = Stock.UpdateTimeNow;
        if (saveAutomatically)
            GameController.Instance.SavePlayerData(saveOnline: false);
        return true;
    }

    /// <summary>The server's counts plus the local changes, which stay pending until an upload is accepted.</summary>
    public static PlayerPowerupModel Merge(PlayerPowerupModel? primary, PlayerPowerupModel? secondary)
    {
        if (primary is null || secondary is null)
            return primary ?? secondary ?? new();

        var merged = new PlayerPowerupModel();
        string report = "Merging powerups. \n";
        string[] identifiers = [.. secondary.data.Concat(primary.data).Select(powerup => powerup.powerupType).Except([""])];
        foreach (string identifier in identifiers)
        {
            int serverCount = secondary.GetPowerupCount(identifier);
            int difference = primary.GetById(identifier).diffpowerupSinceUpdate;
            var powerup = merged.GetById(identifier);
            powerup.powerupAmount = Stock.Sum(serverCount, difference);
            powerup.diffpowerupSinceUpdate = powerup.powerupAmount - serverCount;
            QueueWalletEntry(powerup, difference, QuorWalletUtil.Reason_Merge, PlayerData.MergeLocation);
            report += $"{identifier} = {serverCount} + {difference}\n";
        }
        Log.Info(report);
        return merged;
    }

    internal void SettleDifferences(PlayerPowerupModel accepted)
    {
        foreach (var powerup in accepted.data)
            GetById(powerup.powerupType).diffpowerupSinceUpdate -= powerup.diffpowerupSinceUpdate;
    }

    private static void QueueWalletEntry(PlayerPowerupData powerup, int delta, string reason, string location) =>
        QuorWalletUtil.QueueWalletInventoryEvent(
            reason, location, powerup.powerupType, powerup.powerupAmount, delta, QuorWalletUtil.TrackingItemType.Consumable);
}
