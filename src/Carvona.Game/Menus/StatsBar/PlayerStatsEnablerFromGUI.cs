namespace Carvona.Game.Menus;

/// <summary>Does the splash's part when the menu scene is opened on its own.</summary>
public sealed class PlayerStatsEnablerFromGUI : Component
{
    protected override void OnStart()
    {
        if (LoadSceneLoader.IsLoadingFromOtherScene || PXSceneManager.HasSceneLoaded(Constants.C_SCENE_LAUNCHSCENE))
            return;
        MainMenuViewController.CanShowDailyLogin = true;
        PlayerStatsViewController.CanPlayTransition = true;
    }
}
