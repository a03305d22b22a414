/*
 * Builds the four button rows and stacks them in one area of 720 by 72, so whichever is shown
 * appears in the same place. The normal and tutorial rows enter with the InMenuButtons beat of the
 * results flow, the two user-created ones through effect lists of the controller.
 */
namespace Carvona.Content.Screens;

/// <summary>The row of buttons under the results, in its four forms.</summary>
public static class ResultsMenus
{
    public static SceneObject Build(ResultsViewController screen)
    {
        screen.menuNormal = Row(
            Button.Icon(Icon.Ranking, "OnRankingsButtonClick").Named("results_rankings_btn"),
            Button.Icon(Icon.Bike, "OnRideButtonClicked").Named("results_ride_btn"),
            Retry(),
            Collect());
        screen.menuTutorial = Row(Collect());
        screen.menuUserCreated = Row(Button.Icon(Icon.Home, "OnMenuButtonClick").Named("results_menu_btn"), Retry(), Collect());
        screen.menuRateUserCreated = Row(Button.Primary("results_rate_btn", Icon.ThumbUp, "OnRateLevelClick"));

        // The rating row is wrapped twice, so that its entrance and its exit each move an object
        // of their own.
        return Stack(
            Stack(screen.menuNormal, screen.menuTutorial).WithEffect(screen.resultsFlow.InMenuButtons.groups.Add, Entrance),
            Stack(screen.menuUserCreated).WithEffect(screen.uclMenuInEffects.Add, Entrance),
            Stack(Stack(screen.menuRateUserCreated).WithEffect(screen.uclRateInEffects.Add, Entrance))
                .WithEffect(screen.uclRateOutEffects.Add, Fx.SlideOut(0, -50))).Size(720, 72);
    }

    private static Fx Entrance => Fx.All(Fx.SlideIn(0, -60), Fx.Sound("sfx_gui_swoosh"));

    private static Button Retry() => Button.Plain("common_retry", Icon.Retry, "OnRetryButtonClick");

    private static Button Collect() => Button.Primary("results_next_btn", Icon.Gold, "OnNextButtonClick").MinSize(290, 72).Shiny()
        .AsDefault();
}
