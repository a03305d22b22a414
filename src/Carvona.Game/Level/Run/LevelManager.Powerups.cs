namespace Carvona.Game.Level;

// What the rider, the cards and the screens ask of the race's powerups, which Powerups runs.
public sealed partial class LevelManager
{
    /// <summary>Tells the coins whether they count double.</summary>
    public event Action<bool>? onCoinMaterialsUpdate;

    private RacePowerups? powerups;

    public RacePowerups Powerups => powerups ??= new(this);

    internal Player? SpawnedRider => playerInstance;

    public bool CoinDoublerIsActive => Powerups.IsOn(PowerupType.CoinDoubler) == true;
    public bool ShieldIsActive => Powerups.IsOn(PowerupType.Shield) == true;
    public bool SuperHeroPowerupIsActive => Powerups.IsOn(PowerupType.SuperHero) == true;

    /// <summary>Consumes and applies a powerup, and answers whether the player had it.</summary>
    public bool OnPowerupUsed(string powerupIdentifier, bool clearSelectedPowerupIdentifierOnNull) =>
        Powerups.Use(powerupIdentifier, clearSelectedPowerupIdentifierOnNull);

    public void SetSuperHeroCharacter(bool enabled) => Powerups.SuperHero.SetActive(enabled);

    public void RestoreCharacterAndRide() => SetSuperHeroCharacter(false);

    private void SwitchOffPowerups() => Powerups.StopAll();

    private void SetShieldActive(bool on) => Powerups.Shield.SetActive(on);
}
