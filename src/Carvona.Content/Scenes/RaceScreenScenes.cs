/*
 * Builds the screen scenes laid over a race, one for riders and one for observers. Each builder
 * creates its HUD, links the other screens to it, and collects them all in one navigation
 * controller. That controller then goes to both the canvas and the reward layer, so the two work
 * on the same stack. The rider's version also links screens to one another, since results, quests
 * and duel share some of them.
 */
using Carvona.Content.Menus;
using Carvona.Content.Screens;

namespace Carvona.Content.Scenes;

/// <summary>The screens over a race: one scene for riding and one for watching. A line in the stack adds a screen.</summary>
public sealed class RaceScreenScenes : ICatalogue
{
    private const int SortOrder = 10;

    public void Register(Catalogue catalogue)
    {
        catalogue.Scene(LevelManager.NormalHudScene, BuildForRider);
        catalogue.Scene(LevelManager.ObserverHudScene, BuildForObserver);
    }

    private static void BuildForRider(Scene scene)
    {
        // Screens that are needed more than once are held in locals. The HUD comes first because
        // photo mode takes it, and photo mode precedes the pause screen for the same reason.
        GameHUDViewController hud = HudScreen.Build();
        GameOverNoLivesViewController gameOver = GameOverScreen.Build();
        ResultsViewController results = ResultsScreen.Build();
        DailyQuestViewController quests = QuestScreen.Build();
        IngameDailyChallengeViewController duel = DuelScreen.Build();
        LevelEditorViewController editor = LevelEditorScreen.Build();
        ScreenshotViewController photos = PhotoModeScreen.Build(hud);

        // An assignment yields the assigned screen, so each argument both links a screen and adds
        // it to the stack; a chain gives several owners the same instance. Arguments run from left
        // to right, so the powerup line must stay above the last one, which reads
        // hud.powerupViewController and would otherwise find it unset. Rankings get a nested
        // navigation controller of their own.
        PXNavigationController stack = Navigation(
            hud,
            hud.powerupViewController = hud.powerupDailyChallengeViewController = PowerupScreen.Build(),
            hud.pauseViewController = PauseScreen.Build(photos),
            hud.gameOverViewController = gameOver,
            hud.resultsNormalViewController = hud.resultsOtherViewController = results,
            results.rankingsDisplayNavigationController = Navigation(RankingsScreen.Build()),
            hud.ingameDailyChallengeViewController = duel,
            hud.levelEditorViewController = editor,
            editor.selectWorldViewController = SelectWorldScreen.Build(SelectWorldType.Level_Editor),
            hud.testCompleteViewController = TestCompleteScreen.Build(),
            hud.finishedSequenceViewController = FinishSequenceScreen.Build(hud),
            hud.dailyQuestViewcontroller = results.dailyquestViewController = duel.dailyquestViewController = quests,
            results.specialofferViewController = quests.specialofferViewController = duel.specialofferViewController = SpecialOfferScreen.Build(),
            hud.superPrizeView = gameOver.superPrizeView = hud.powerupViewController.superPrizeView = SuperPrizeScreen.Build());

        scene.Add(ScreenCanvas("Race screens", SortOrder, stack).Object);
        scene.Add(RewardLayer.Build(stack).Object);
        // Goes straight into the scene, outside the canvas, but is built from the same photo
        // screen that the pause screen uses.
        scene.Add(PhotoModeScreen.Snowfall(photos));
    }

    /// <summary>
    /// Has no results, editor or reward screens to link, and its pause screen is built without
    /// photo mode.
    /// </summary>
    private static void BuildForObserver(Scene scene)
    {
        GameHUDViewController hud = HudScreen.BuildForObserver();
        PXNavigationController stack = Navigation(
            hud,
            hud.rewatchDailyChallengeViewcontroller = GhostScreens.Rewatch(),
            hud.pauseViewController = PauseScreen.Build());

        scene.Add(ScreenCanvas("Race screens", SortOrder, stack).Object);
        scene.Add(RewardLayer.Build(stack).Object);
    }
}
