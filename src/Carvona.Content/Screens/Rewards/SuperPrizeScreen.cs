/*
 * Builds the super prize screen from the chests of ChestScreen, a curtain and a countdown.
 * Countdown sorts its objects into those for a ready chest and those for a waiting one, and the
 * timer view holds both lists. The chest view and the timer view are siblings on the screen, with
 * the countdown in front.
 */
using static Carvona.Content.Screens.Celebration;

namespace Carvona.Content.Screens;

public static class SuperPrizeScreen
{
    private const float GlowSize = 760;

    public static SuperPrizeViewController Build() => Screen<SuperPrizeViewController>(screen =>
    {
        // Made ahead of the list because it is used twice: placed behind the chests here, and
        // passed to Countdown as something to show only while waiting.
        SceneObject waitingGlow = Sunrise(GlowSize, Palette.Warning.Lighter(0.3f)).Faded(0.55f).Offset(0, -40);
        return
        [
            RewardLayer.Curtain(),
            waitingGlow,
            screen.chestRewardView = ChestScreen.Chests(screen, Continue(null).Calling("OnContinueClick", screen, argument: false)),
            Headline("superprize_title_txt", Palette.Warning),
            screen.timerView = Countdown(screen, waitingGlow),
            Button.Icon(Icon.Close, "Back", Palette.Warning, 60).CenterOn(Align.Center, 300, 284),
        ];
    });

    /// <param name="glow">Lies behind the chests, so it is placed with them, but it shows only while the chest waits.</param>
    private static SuperPrizeTimerView Countdown(SuperPrizeViewController screen, SceneObject glow) => View<SuperPrizeTimerView>(timer =>
    {
        timer.readyObjects = [ChestScreen.Hint(out screen.textTapToOpen)];
        // The glow must stay last, because the stack below leaves out the final entry.
        timer.notReadyObjects =
        [
            Pill(Picture(Icon.Timer, 52).Tinted(Palette.Gold), timer.superPrizeTimeLeftText = Label.OfSize(58).Width(170))
                .Pad(34, 6).CenterOn(Align.Center, 0, 160).Plays(Fx.Pulse),
            Footer(Pill(Picture(Icon.Flag, 34).Tinted(Palette.Gold), Label.Medium("superprize_keepplaying_txt").MaxWidth(820)).Pad(28, 10)),
            glow,
        ];
        // Leaves out the glow, which already has its place on the screen; adding it here would
        // bring it in front of the chests. Untouchable lets taps through to them.
        return Stack(timer.mainContainer = Stack([.. timer.readyObjects, .. timer.notReadyObjects[..^1]])).Untouchable();
    });
}
