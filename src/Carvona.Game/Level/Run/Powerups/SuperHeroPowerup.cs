namespace Carvona.Game.Level;

/// <summary>Dresses the rider as the super hero of its sex for the race, and gives the player's own skins back after it.</summary>
internal sealed class SuperHeroPowerup(LevelManager level) : LastingPowerup
{
    /// <summary>The player's own choice, while the superhero's skin is worn.</summary>
    private (string Character, string Ride)? ownSkins;

    /// <summary>The rider that wears the superhero's skin; a respawned one has to be dressed again.</summary>
    private Player? superHero;

    private static PlayerData Save => GameController.PlayerData;

    public override void Stop()
    {
        if (isOn)
            level.scoreManager.SetMultiplierCap(ownSkins?.Character);
        SetActive(false);
    }

    public override void SetActive(bool enabled)
    {
        bool wasEnabled = isOn;
        isOn = enabled;
        if (enabled)
        {
            ownSkins ??= (Save.CharacterSkinSelections.GetSelectedIdentifier(), Save.RideSkinSelections.GetSelectedIdentifier());
            Save.PlayerSuperHeroPowerupSelection.OnSuperHeroSelect(wasEnabled);
            Dress();
        }
        else if (ownSkins is var (character, ride))
        {
            Save.CharacterSkinSelections.SelectSkin(character);
            Save.RideSkinSelections.SelectSkin(ride);
            (ownSkins, superHero) = (null, null);
        }
    }

    private void Dress()
    {
        bool isGirl = Save.CharacterSkinSelections.GetSelectedSex() == Sex.Female;
        string identifier = isGirl ? Constants.SUPERHERO_GIRL_IDENTIFIER : Constants.SUPERHERO_BOY_IDENTIFIER;
        if (level.SpawnedRider is not { } rider || rider == superHero
            || !GameController.DataSheet.Characters.TryGetCharacter(identifier, out DataCharacter? hero))
            return;

        superHero = rider;
        LoadFor<CharacterScriptable>(rider, Constants.C_PATH_PLAYER_CHARACTERS + identifier, character =>
        {
            rider.InitializeCharacter(character);
            level.scoreManager.SetMultiplierCap(identifier);
        });
        LoadFor<Template>(rider, Constants.C_PATH_PLAYER_RIDES + hero.fixedRide, ride => rider.Init(ride, hero.fixedRide));
    }

    /// <summary>A new character or ride has to be shielded again.</summary>
    private void LoadFor<T>(Player rider, string path, Action<T> putOn) => ResourceLoader.Instance.Load(path, loaded =>
    {
        if (loaded is not T asset || !rider.Exists())
            return;

        putOn(asset);
        level.Powerups.ReapplyShield();
    });
}
