namespace Carvona.Game.Level;

/// <summary>The powerups of one level run: it consumes them, and starts and stops their effects.</summary>
public sealed class RacePowerups
{
    private readonly Dictionary<PowerupType, PowerupEffect> effects = [];

    internal RacePowerups(LevelManager level)
    {
        foreach (PowerupKind kind in PowerupKinds.All)
            effects[kind.Type] = kind.Effect(level);
    }

    internal ShieldPowerup Shield => (ShieldPowerup)effects[PowerupType.Shield];
    internal SuperHeroPowerup SuperHero => (SuperHeroPowerup)effects[PowerupType.SuperHero];

    private static PlayerData Save => GameController.PlayerData;

    /// <summary>Null for a powerup that has no state in the race.</summary>
    public bool? IsOn(PowerupType type) => effects.GetValueOrDefault(type)?.IsOn;

    /// <summary>Consumes and starts a powerup, and answers whether the player had it.</summary>
    public bool Use(string powerupIdentifier, bool clearSelectedPowerupIdentifierOnNull)
    {
        PowerupKind? kind = PowerupKinds.Find(powerupIdentifier);
        DataPowerup? powerup = string.IsNullOrEmpty(powerupIdentifier)
            ? null
            : GameController.DataSheet.Powerups.GetPowerupByIdentifier(powerupIdentifier);
        bool isFree = kind?.IsUnlimited?.Invoke() == true || powerup is { isConsumable: false };
        if (!isFree && (powerup is null || Save.Powerups.GetPowerupCount(powerupIdentifier) <= 0))
        {
            if (clearSelectedPowerupIdentifierOnNull)
                Save.Powerups.SelectPowerup("");
            return false;
        }

        if (!isFree
            && !Save.Powerups.AddPowerupCount(powerupIdentifier, -1, QuorWalletUtil.Reason_PowerupUsed, QuorWalletUtil.Location_Ingame))
        {
            Log.Error($"Unable to consume powerup {powerupIdentifier}");
            return false;
        }

        // Every use is reported, not the turbo's alone, or the others would wait in the wallet queue for good.
        QuorWalletUtil.SendWalletEvent(QuorWalletUtil.Reason_PowerupUsed);
        if (kind is not null)
            effects[kind.Type].Start(powerupIdentifier);
        return true;
    }

    /// <summary>When the race starts again from its beginning.</summary>
    public void StopAll()
    {
        foreach (PowerupKind kind in PowerupKinds.All)
            effects[kind.Type].Stop();
    }

    internal void ReapplyShield() => Shield.SetActive(Shield.IsOn == true);
}
