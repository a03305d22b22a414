/*
 * Builds the card that closes a successful test run, with the experience gained, a share button
 * and ways to leave, retry or edit. The sharing spinner starts hidden and comes last in the list,
 * with a dim layer of its own to cover the card. Showing it is left to the controller, through
 * sharingSpinner.
 */
namespace Carvona.Content.Screens;

public static class TestCompleteScreen
{
    public static TestCompleteViewController Build() => Screen<TestCompleteViewController>(screen =>
    [
        Dim(),
        Confetti(),
        screen.card = Card(
            Ribbon("testcomplete_title_txt", Palette.Green),
            Picture(Icon.GoldTrophy, 120).Plays(Fx.Sway),
            Label.Body("testcomplete_txt", 520),
            Well(Row(
                Amount(Icon.Experience, screen.xpValueTextGraphic = Label.Large()),
                Button.Primary("testcomplete_share_btn", Icon.Share, "OnShareButtonClick").Flex()).Gap(26).FillAcross()).FillAcross(),
            Row(
                Button.Icon(Icon.Home, "OnMenuButtonClick").Named("testcomplete_menu_btn"),
                Button.Plain("common_retry", Icon.Retry, "OnRetryButtonClick").Flex(),
                Button.Plain("race_edit_btn", Icon.Edit, "OnEditButtonClick").Flex()).FillAcross()),
        screen.sharingSpinner = Stack(Dim(0.75f), Column(Spinner(84), Label.Medium("testcomplete_sharing_txt"))).Hidden(),
    ]);
}
