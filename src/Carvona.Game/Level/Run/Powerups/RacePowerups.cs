namespace Carvona.Game.Level;

public sealed partial class LevelManager
{
    /// <summary>The player's own choice, while the superhero's skin is worn.</summary>
    private (string Character, string Ride)? ownSkins;

    /// <summary>The rider that wears the superhero's skin; a respawned one has to be dressed again.</summary>
    private Player? superHero;

    /// <summary>Tells the coins whether they count double.</summary>
    public event Action<bool>? onCoinMaterialsUpdate;

    public bool CoinDoublerIsActive { get; private set; }
    public bool ShieldIsActive { get; private set; }
    public bool SuperHeroPowerupIsActive { get; private set; }

    /// <summary>Consumes and applies a powerup, and answers whether the player had it.</summary>
    public bool OnPowerupUsed(string powerupIdentifier, bool clearSelectedPowerupIdentifierOnNull)
    {
        powerupIdentifier.TryParseIdentifierEnum(out PowerupType type);
        DataPowerup? powerup = string.IsNullOrEmpty(powerupIdentifier) ? null : Sheet.Powerups.GetPowerupByIdentifier(powerupIdentifier);
        bool ownsSuperHero = type == PowerupType.SuperHero && Save.RideUnlocks.HasUnlocked(Constants.SUPERHERO_BOY_RIDE_IDENTIFIER);
        bool isFree = ownsSuperHero || powerup is { isConsumable: false };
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
        Apply(type, powerupIdentifier);
        return true;
    }

    public void SetSuperHeroCharacter(bool enabled)
    {
        bool wasEnabled = SuperHeroPowerupIsActive;
        SuperHeroPowerupIsActive = enabled;
        if (enabled)
        {
            ownSkins ??= (Save.CharacterSkinSelections.GetSelectedIdentifier(), Save.RideSkinSelections.GetSelectedIdentifier());
            Save.PlayerSuperHeroPowerupSelection.OnSuperHeroSelect(wasEnabled);
            DressAsSuperHero();
        }
        else if (ownSkins is var (character, ride))
        {
            Save.CharacterSkinSelections.SelectSkin(character);
            Save.RideSkinSelections.SelectSkin(ride);
            (ownSkins, superHero) = (null, null);
        }
    }

    public void RestoreCharacterAndRide() => SetSuperHeroCharacter(false);

    private void Apply(PowerupType type, string identifier)
    {
        switch (type)
        {
            case PowerupType.Shield:
                SetShieldActive(true);
                break;
            case PowerupType.CoinDoubler:
                SetScoreDoublerActive(true);
                break;
            case PowerupType.Turbo:
                Hud?.OnPowerupUsed(identifier);
                break;
            case PowerupType.SuperHero:
                SetSuperHeroCharacter(true);
                break;
        }
    }

    private void SwitchOffPowerups()
    {
        if (SuperHeroPowerupIsActive)
            scoreManager.SetMultiplierCap(ownSkins?.Character);
        SetShieldActive(false);
        SetScoreDoublerActive(false);
        SetSuperHeroCharacter(false);
    }

    private void SetShieldActive(bool on)
    {
        ShieldIsActive = on;
        playerInstance.OrNull()?.SetShieldEnabled(on);
    }

    private void SetScoreDoublerActive(bool on)
    {
        if (CoinDoublerIsActive == on)
            return;

        CoinDoublerIsActive = on;
        scoreManager.SetPowerupMultiplier(on);
        Hud?.SetCoinDoublerActive(on);
    }

    private void DressAsSuperHero()
    {
        bool isGirl = Save.CharacterSkinSelections.GetSelectedSex() == Sex.Female;
        string identifier = isGirl ? Constants.SUPERHERO_GIRL_IDENTIFIER : Constants.SUPERHERO_BOY_IDENTIFIER;
        if (playerInstance is not { } rider || rider == superHero || !Sheet.Characters.TryGetCharacter(identifier, out DataCharacter? hero))
            return;

        superHero = rider;
        LoadFor<CharacterScriptable>(rider, Constants.C_PATH_PLAYER_CHARACTERS + identifier, character =>
        {
            rider.InitializeCharacter(character);
            scoreManager.SetMultiplierCap(identifier);
        });
        LoadFor<Template>(rider, Constants.C_PATH_PLAYER_RIDES + hero.fixedRide, ride => rider.Init(ride, hero.fixedRide));
    }

    private void LoadFor<T>(Player rider, string path, Action<T> putOn) => ResourceLoader.Instance.Load(path, loaded =>
    {
        if (loaded is not T asset || !rider.Exists())
            return;

        putOn(asset);
        SetShieldActive(ShieldIsActive);
    });
}
