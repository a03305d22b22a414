namespace Carvona.Game.Data;

public sealed class PlayerPowerupData(string powerupType, int powerupAmount)
{
    public string powerupType = powerupType;
    public int powerupAmount = powerupAmount;
    public long latestUpdateTimeUTC;

    /// <summary>The changes that the server has not accepted yet.</summary>
    public int diffpowerupSinceUpdate;

    public PlayerPowerupData() : this("", 0) { }

    public bool HasEnoughPowerupForValue(int cost) => powerupAmount >= cost;
}
