/*
 * Builds the prize wheel screen with its hint, its continue button and the controller that runs
 * the wheel. Wheel creates the controller, then the face, then one Slice for each index, and lays
 * the fixed rim, bulbs, pointer and hub over them. Slice puts its parts into lists on the
 * controller and the screen, so list order ties them to slice numbers. The continue button starts
 * hidden along with its confetti.
 */
using static Carvona.Content.Screens.Celebration;

namespace Carvona.Content.Screens;

public static class PrizeWheelScreen
{
    private const float FaceSize = 480;
    private const float RimSize = 540;

    public static PrizeWheelViewController Build() => Screen<PrizeWheelViewController>(screen =>
    [
        Sunrise(1000, Palette.Violet.Lighter(0.3f)),
        Wheel(screen).Scale(0.9f).Offset(0, -6),
        Headline("prizewheel_title_txt", Palette.Warning).Offset(0, 26),
        screen.spinHint = Footer(
            Row(Picture(Icon.Hand, 40).Outlined().Plays(Fx.Beckon), HudControls.EnterCap(), Label.Medium("prizewheel_hint_txt").Outlined())
                .Gap(10)),
        screen.continueButton = Footer(Continue("OnContinueClick"), Confetti().Offset(0, 420)).Offset(0, -10).Plays(Fx.PopIn).Hidden(),
    ]);

    private static SceneObject Wheel(PrizeWheelViewController screen)
    {
        // Stored on the screen straight away, because Slice reads it back from there.
        var wheel = screen.prizeWheelInteractionController = new PrizeWheelInteractionController
        {
            MinimumSpeed = 1100,
            SlowDown = 3.4f,
            TickSoundEffect = "sfx_reward_wheeltick",
            PrizeSoundEffect = "sfx_reward_quest",
        };
        wheel.Wheel = Picture(RewardArt.Load("wheel-face"), FaceSize).Object;
        // The slices are held by the face, so they turn with it. They are added in index order, so
        // entry n of each list belongs to slice n.
        for (int index = 0; index < DataPrizeWheel.SliceCount; index++)
            wheel.Wheel.Holding(Slice(screen).Tilt(-WheelSpin.AngleOfSlice(index)));

        // The rim and pointer are beside the face and not inside it, so they stand still while it
        // turns. The second set of bulbs is turned by 15 degrees to sit between the first, and its
        // blink is left to the controller.
        SceneObject whole = Stack(
            wheel.Wheel,
            Picture(RewardArt.Load("wheel-rim"), RimSize),
            Picture(RewardArt.Load("wheel-bulbs"), RimSize).Plays(Fx.Blink),
            Picture(RewardArt.Load("wheel-bulbs"), RimSize).Tilt(15).WithEffect(wheel.starEffects.Add, Fx.Blink.Lasting(0.12f)),
            Picture(RewardArt.Load("wheel-pointer"), 72, 92).Offset(0, 250),
            Stack().Named("Wheel").Add(wheel),
            Hub(wheel)).Size(RimSize);
        screen.prizeWheelCanvasGroup = whole.Add<CanvasGroup>();
        return whole;
    }

    private static SceneObject Slice(PrizeWheelViewController screen)
    {
        PrizeWheelInteractionController wheel = screen.prizeWheelInteractionController;
        // As large as the face and clear at first; its effect goes to the controller and its
        // canvas group to the screen, one of each per slice.
        Image blink = Picture(RewardArt.Load("wheel-slice"), FaceSize).Faded(0)
            .WithEffect(wheel.Pieces.Add, Fx.Fade(0, 1, 0.3f, style: PXTweener.Style.PingPong));
        screen.pieceBlinkCanvasGroups.Add(blink.Get<CanvasGroup>()!);
        wheel.pieceRewardImageValues.Add(Picture(null, 80).Offset(0, 174));
        wheel.pieceRewardTextValues.Add(Label.OfSize(29).Outlined().MaxWidth(86).Offset(0, 116));
        // Reads back the entries added just above, so nothing else may be added to these lists in
        // between.
        return Stack(blink, wheel.pieceRewardImageValues[^1], wheel.pieceRewardTextValues[^1]).Untouchable();
    }

    /// <summary>
    /// The radius is half the picture's 104, which makes the button's outline a circle.
    /// </summary>
    private static Button Hub(PrizeWheelInteractionController wheel) =>
        Button.Around(Picture(Icon.Gold, 104).Named("Hub"), radius: 52).OnClick(wheel.Nudge).AsDefault();
}
