/*
 * Keeps the saved count of super hero activations and compares it with the trial limit in the
 * design sheet's settings. OnSuperHeroSelect raises the count and saves it, and the super hero's
 * row in PowerupKinds asks AllowSelectSuperHero whether a trial is left.
 */
namespace Carvona.Game.Selection;

public sealed class PlayerSuperHeroPowerupSelectionData
{
    public int timesSelectedSuperHeroPowerup;
}

/// <summary>Counts the races in which the super hero was switched on, against its free trials.</summary>
public sealed class PlayerSuperHeroPowerupSelectionModel
{
    public PlayerSuperHeroPowerupSelectionData playerSuperHeroPowerupSelectionData = new();

    public int TimesSelectedSuperHeroPowerup => playerSuperHeroPowerupSelectionData.timesSelectedSuperHeroPowerup;

    internal static int FreeTrials => GameController.DataSheet.Settings.GetInt(Constants.SUPERHERO_POWERUP_FREE_TRIALS);

    /// <summary>
    /// With a limit of 3, counts 0 to 2 pass and 3 fails.
    /// </summary>
    public bool AllowSelectSuperHero() => TimesSelectedSuperHeroPowerup < FreeTrials;

    public void OnSuperHeroSelect(bool wasAlreadyEnabled)
    {
        if (wasAlreadyEnabled)
            return;
        playerSuperHeroPowerupSelectionData.timesSelectedSuperHeroPowerup++;
        GameController.Instance.SavePlayerData(saveOnline: false);
    }

    public static PlayerSuperHeroPowerupSelectionModel Merge(
        PlayerSuperHeroPowerupSelectionModel primary, PlayerSuperHeroPowerupSelectionModel secondary)
    {
        // The sum goes into a new model, so neither argument changes.
        int times = Stock.Sum(primary.TimesSelectedSuperHeroPowerup, secondary.TimesSelectedSuperHeroPowerup);
        return new() { playerSuperHeroPowerupSelectionData = { timesSelectedSuperHeroPowerup = times } };
    }
}
