namespace Carvona.Game.Selection;

/// <summary>The super hero's free trials, counted for this run only. The screens use the saved count.</summary>
public static class SuperHeroPowerupSelectionData
{
    private static int timesSelected;

    public static bool AllowSelectSuperHero() =>
        timesSelected < PlayerSuperHeroPowerupSelectionModel.FreeTrials || PowerupTypeExtensions.OwnsSuperHero;

    public static void OnSuperHeroSelect() => timesSelected++;
}
