using static Carvona.Content.Screens.Celebration;

namespace Carvona.Content.Screens;

public static class SuperPrizeScreen
{
    public static SuperPrizeViewController Build() => Screen<SuperPrizeViewController>(screen =>
    [
        RewardLayer.Curtain(),
        screen.chestRewardView = ChestScreen.Chests(screen, Continue(null).Calling("OnContinueClick", screen, argument: false)),
        Headline("superprize_title_txt", Palette.Warning),
        screen.timerView = Countdown(screen),
        Button.Icon(Icon.Close, "Back", Palette.Warning, 60).CenterOn(Align.Center, 300, 284),
    ]);

    private static SuperPrizeTimerView Countdown(SuperPrizeViewController screen) => View<SuperPrizeTimerView>(timer =>
    {
        timer.readyObjects = [ChestScreen.Hint(out screen.textTapToOpen)];
        timer.notReadyObjects =
        [
            Pill(Picture(Icon.Timer, 48).Tinted(Palette.Gold), timer.superPrizeTimeLeftText = Label.OfSize(54).Width(160))
                .Pad(30, 4).CenterOn(Align.Center, 0, 160),
            Footer(Label.Body("superprize_keepplaying_txt", 760)),
        ];
        return Stack(timer.mainContainer = Stack([.. timer.readyObjects, .. timer.notReadyObjects])).Untouchable();
    });
}
