/*
 * Loads the main menu scene with a prepared save and checks what the player meets there. The
 * navigation tokens, the scores and the remote settings have to be in place before the scene
 * loads, because the menu is judged by how it arrives. Three seconds then let it open its screens
 * and finish their fades before anything is read.
 */
namespace Carvona.Tests.Game.Menus;

public sealed class MenuArrivalTests : GameDataTest
{
    /// <summary>
    /// After a won level the map and the ride selection stand on the next one, 20 leading to 21,
    /// while 60 stays as it is. The daily challenge cannot open without a network and leaves the
    /// main menu on top.
    /// </summary>
    [Theory]
    [InlineData(NavigateToType.DailyChallenge, NavigateToType.None, 1, typeof(MainMenuViewController), 1)]
    [InlineData(NavigateToType.Store, NavigateToType.None, 1, typeof(StoreViewController), 1)]
    [InlineData(NavigateToType.Worldmap, NavigateToType.Worldmap_From_Game, 20, typeof(LevelSelectionViewController), 21)]
    [InlineData(NavigateToType.Worldmap, NavigateToType.Worldmap_From_Game, 60, typeof(LevelSelectionViewController), 60)]
    [InlineData(NavigateToType.Worldmap, NavigateToType.Select_Ride, 7, typeof(SelectionViewController), 8)]
    [InlineData(NavigateToType.Worldmap, NavigateToType.Select_Ride, 60, typeof(SelectionViewController), 60)]
    public void WithoutANetworkTheTokensStillLeadToAScreen(NavigateToType first, NavigateToType second, int won, Type screen, int selected)
    {
        StartData();
        (Save.navigateToToken, Save.navigateToTokenTwo, Save.selectedLevelIndex) = (first, second, won);
        // The call is needed for its effect as much as for its answer, so it must stay ahead of
        // loading the menu.
        Assert.True(Save.DailyLogins.IsANewLoginDay(), "Asking uses up the day's bonus, which would cover the menu.");
        Save.LevelScores.SetLevelScore(won, score: 1, time: 40, didCollectDiamond: false);
        Stage.Load(Constants.C_SCENE_MAINMENU);
        RunSeconds(3);

        PXViewController top = ViewControllerReferencer.PlayerStatsViewController!.navController.TopViewController!;
        // States the condition that the cases rest on: with a network the daily challenge could
        // lead elsewhere.
        Assert.False(Network.IsReachable);
        // An alpha of 1 shows that the screen has fully faded in and is not merely on the stack.
        Assert.Equal((screen, 1f, selected), (top.GetType(), top.ViewControllerPanel!.Alpha, Save.selectedLevelIndex));
    }

    [Fact]
    public void TheSuperPrizeChestOpensFromTheMapWithoutTheStatsBarOverItsTitle()
    {
        StartData();
        (Save.navigateToToken, Save.navigateToTokenTwo, Save.selectedLevelIndex) = (NavigateToType.Worldmap, NavigateToType.Worldmap_From_Game, 5);
        Save.LevelScores.SetLevelScore(5, score: 1, time: 40, didCollectDiamond: false);
        Stage.Load(Constants.C_SCENE_MAINMENU);
        RunSeconds(3);
        PlayerStatsViewController bar = ViewControllerReferencer.PlayerStatsViewController!;
        // Confirms the starting screen first, so that a wrong arrival is not mistaken for a chest
        // that fails to open.
        var map = Assert.IsType<LevelSelectionViewController>(bar.navController.TopViewController);

        map.OnSuperPrizeButtonClick();
        RunSeconds(2);

        Assert.IsType<SuperPrizeViewController>(bar.navController.TopViewController);
        Assert.Equal((false, false), (bar.statsParentObj.ActiveInHierarchy, bar.IsShowingBackButton()));
    }

    [Fact]
    public void TheMenuHidesTheGamesServiceButtonOfAnAndroidBuild()
    {
        StartData();
        Stage.Load(Constants.C_SCENE_MAINMENU);
        RunSeconds(3);

        MainMenuViewController menu = ViewControllerReferencer.MainMenuViewController!;
        // Each button is switched at a different level: the Google Play one through its parent,
        // the Game Center one by its own object.
        Assert.Equal((false, false), (menu.objectToGooglePlay!.Parent!.ActiveSelf, menu.objectToGameCenter!.ActiveSelf));
    }

    /// <summary>
    /// The setting is a piece of JSON, quotes included, so that null can be passed as well. For a
    /// German player the full locale, the bare language, and another case or separator switch the
    /// buttons off; another language or null leaves them on.
    /// </summary>
    [Theory]
    [InlineData("\"de-DE\"", false)]
    [InlineData("\"DE_de\"", false)]
    [InlineData("\"de\"", false)]
    [InlineData("\"en-US\"", true)]
    [InlineData("\"\"", true)]
    [InlineData("null", true)]
    public void TheMenuHidesWhatTheRemoteSettingsSwitchOffForThePlayersLanguage(string setting, bool shown)
    {
        // The locale belongs to the host, so the engine is restarted with a German one before the
        // data and the menu are started.
        Restart(new ScriptedHost(Folder.Path) { Locale = CultureInfo.GetCultureInfo("de-DE") });
        // Both switches get the same setting, so one case checks both buttons. The file is written
        // before StartData so that it is there when the game starts up.
        IOUtil.SaveText(
            $$"""{"DisableDailyChallengeForLanguage_01": {{setting}}, "DisableLevelEditorForLanguage_02": {{setting}}}""", "RemoteSettings.json", "");
        StartData();
        Stage.Load(Constants.C_SCENE_MAINMENU);
        RunSeconds(3);

        MainMenuViewController menu = ViewControllerReferencer.MainMenuViewController!;
        Assert.Equal((shown, shown), (menu.objectDailyChallengeButton.ActiveSelf, menu.objectLevelEditorButton.ActiveSelf));
    }
}
