/*
 * Builds the duel screen, on which the player and a rival, or a bare target score, face each other
 * before and after a race. Build makes a box per side through Box, which stores the parts in that
 * side's ParticipantBox, and then sets the badge, jackpot, texts and buttons around them. Refer
 * points the score view at those same parts, so both views drive one set of elements. The boxes
 * must therefore be complete before Refer runs.
 */
namespace Carvona.Content.Screens;

/// <summary>The player on the left, the rival on the right, and the jackpot between them.</summary>
public static class DuelScreen
{
    /// <summary>
    /// Positions count from the screen's middle. The boxes' centres are 26 above it, so they span
    /// from -174 to 226; the draw ribbon at 258 clears their top and the rule line at -206 their
    /// bottom. Sideways each box ends 370 - 200 = 170 from the middle, which leaves a gap of 340
    /// for the 170 wide badge and the 220 wide jackpot. Changing a box's size or offset means
    /// checking all of these.
    /// </summary>
    private const float BoxWidth = 400, BoxHeight = 400, BoxBorder = 6, BoxOffset = 370, BoxRise = 26;

    /// <summary>Within a box: the score sits under the name, and the riders or the target stand below it.</summary>
    private const float ScoreDrop = 84, RiderSize = 220, TargetSize = 190, TargetLift = 30;

    /// <summary>How far above the boxes' middle the badge, the draw ribbon and the jackpot sit; the rule line goes below them all, clear of the start button's focus ring.</summary>
    private const float VersusRise = BoxRise + 106, DrawRise = BoxRise + 232, JackpotDrop = 104 - BoxRise, RuleDrop = 206;

    public static IngameDailyChallengeViewController Build() => Screen<IngameDailyChallengeViewController>(screen =>
    {
        (screen.noFbAvatarSprite, screen.targetAvatarSprite) = (DailyArt.Helmet, DailyArt.Target);
        (screen.particleToTargetEmitterTemplate, screen.durationInProgressBar) = (Flights.Coins, 0.3f);
        // Belongs to the screen already; it is only filled in here, partly by the Box calls and
        // the rest by Refer.
        ChallengeScoreView view = screen.scoreView;
        // The picture for a rival who is only a score to beat. It is held in a local because it
        // goes into the rival's box and gets its visibility rule afterwards.
        SceneObject target = Stack(Picture(DailyArt.Target, TargetSize).Plays(Fx.Pulse))
            .Size(TargetSize).Anchor(Align.Bottom, 0, TargetLift);
        // Side -1 puts the box left of the middle and makes it slide in from the left; it also
        // adds confetti to the winner's ribbon, which the rival's box lacks. The level-up sound is
        // passed as a cheer, so it plays with that ribbon.
        SceneObject ownBox =
            Box(screen.own, out view.nameTextPlayer, Palette.Sky, side: -1, standIn: null, target: null, Fx.Sound("sfx_reward_levelup"));
        // Mind the names: the local target picture goes in as standIn, in place of the rider,
        // while the pill with the target score is Box's target parameter, in place of the score.
        // The pill hangs at the same ScoreDrop as the normal score pill, so the two cover the same
        // spot. The screen and the score view both keep a reference to it.
        SceneObject otherBox = Box(screen.other, out view.nameTextOpponent, Palette.Warning, side: 1, target,
            screen.targetScoreObject = view.targetScoreContainer = Pill(
                view.targetScoreIcon = Flag(), view.targetScoreText = Label.OfSize(50)).Pad(28, 0).Anchor(Align.Top, 0, -ScoreDrop));
        // Shows the target picture only while the rival's rider is hidden. It has to follow the
        // Box call, which creates the rider object it watches.
        target.Add(new ShownWith(screen.other.ridecharacterParentObject, unless: true));
        // Copies references out of both boxes, so running it before either Box call would hand the
        // view unset parts.
        Refer(view, screen.own, screen.other);
        // The dimmer comes first so that everything else lies over it. Elements are assigned to
        // the screen's fields while the list is built, and the delays stagger the entrance: the
        // versus badge stamps in after 0.3 seconds, the draw ribbon after 0.5.
        return
        [
            Dim(),
            Row(DailyParts.LeagueBadge(84), Title("daily_challenge_title")).Anchor(Align.TopLeft, EdgeMargin, -8),
            Pill(Amount(Icon.Gold, screen.playerGoldAmountText = Label.Large())).Anchor(Align.TopRight, -EdgeMargin, -18),
            ownBox,
            otherBox,
            Stack(Picture(Decor.Burst, 170).Tinted(Palette.Amber).Plays(Fx.Spin(24)), Label.OfSize(72, "daily_versus_txt").Outlined().Tilt(8))
                .Size(170).CenterOn(Align.Center, 0, VersusRise).Plays(Fx.StampIn.After(0.3f), Fx.Sound("sfx_gui_swoosh")),
            screen.drawLabelObject = Ribbon("daily_draw_txt", Palette.Violet).Pad(0).CenterOn(Align.Center, 0, DrawRise).Plays(Fx.StampIn.After(0.5f)),
            screen.jackpotBannerObject = Column(
                Picture(Icon.GoldPile, 100).Plays(Fx.Pulse),
                Label.Hint("daily_jackpot_txt").Uppercase(),
                screen.totalAnteText = Label.OfSize(50).Tinted(Palette.Gold))
                .Gap(0).Pad(16, 10).Width(220).Backed(Palette.Navy, 26).CenterOn(Align.Center, 0, -JackpotDrop),
            screen.bannerParentObject = Label.Small("daily_rule_txt").Outlined().MaxWidth(1140).CenterOn(Align.Center, 0, -RuleDrop).Object,
            screen.startbuttonObject = Celebration.Footer(
                Button.Primary("daily_start_btn", Icon.Flag, "OnStartButtonClick").MinSize(340, 84).Sounding("sfx_gui_confirm").Shiny()),
            screen.resultObject = Celebration.Footer(
                screen.retryForFreeButton = Button.Plain("common_retry", Icon.Retry, "OnRetryButtonClick").MinSize(260).Object,
                screen.retryAdButtonObject = Button.Gold("common_retry", Icon.Video, "OnClickedRetryWithAdButtonClick").Object,
                Button.Primary("daily_submit_btn", Icon.Ranking, "OnNextButtonClick").MinSize(340))
                .WithEffect(out screen.resultButtonsInEffect, Fx.Bounce),
        ];
    }, Transition.Fade);

    /// <param name="side">-1 for the left, 1 for the right.</param>
    /// <param name="standIn">Takes the place of a rider that is not there.</param>
    /// <param name="target">Takes the place of the score of a rider that is not there.</param>
    private static SceneObject Box(ParticipantBox box, out Label name, Color color, int side, SceneObject? standIn,
        SceneObject? target = null, params ReadOnlySpan<Fx> cheers) => Stack(
        Plate(color, 32).Stretch(),
        Plate(Palette.Navy, 27).Stretch(BoxBorder),
        Picture(Decor.Glow, 380).Tinted(color.WithAlpha(0.6f)),
        Row(box.avatarImage = Picture(null, 52), name = Label.OfSize(32).MaxWidth(290)).Anchor(Align.Top, 0, -26),
        // The small picture is a bust, cut off at its bottom edge: it stands on the box's.
        box.ridecharacterParentObject = DailyParts.Rider(out box.pictures, RiderSize).Anchor(Align.Bottom, 0, BoxBorder),
        standIn,
        box.scoreContainerObject = ScorePill(out box.distanceIcon, out box.scoreIcon, out box.scoreText),
        target,
        box.winnerObject = Stack(Ribbon("daily_winner_txt", Palette.Amber).Pad(0).CenterOn(Align.Top, 0, 14)
            .Plays([Fx.StampIn.After(0.5f), .. cheers]), side < 0 ? Confetti() : null),
        Row(Picture(Icon.Gold, 64), box.goldFlyText = Label.OfSize(64).Tinted(Palette.Gold).Outlined().Saying("0"))
            .Pad(20, 0).Backed(Palette.Night, FullyRound).CenterOn(Align.Center, 0, -50)
            .WithEffect(out box.goldInEffect, Fx.PopIn, Fx.Sound("sfx_gui_purchase"))
            .WithEffect(out box.goldOutEffect, Fx.FadeOut.After(0.6f)))
        .Size(BoxWidth, BoxHeight).CenterOn(Align.Center, side * BoxOffset, BoxRise).Plays(Fx.SlideIn(side * 400, 0));

    /// <summary>The score view fills the same boxes before the race.</summary>
    private static void Refer(ChallengeScoreView view, ParticipantBox own, ParticipantBox other)
    {
        (view.scoreTextPlayer, view.scoreIconPlayer, view.scoreContainerPlayer) =
            (own.scoreText, own.distanceIcon, own.scoreContainerObject);
        (view.avatarImagePlayer, view.characterImagePlayer, view.rideImagePlayer) =
            (own.avatarImage, own.pictures.Character, own.pictures.Ride);
        (view.scoreTextOpponent, view.scoreIconOpponent, view.scoreContainerOpponent) =
            (other.scoreText, other.distanceIcon, other.scoreContainerObject);
        (view.avatarImageOpponent, view.characterImageOpponent, view.rideImageOpponent, view.ridecharacterParentOpponent) =
            (other.avatarImage, other.pictures.Character, other.pictures.Ride, other.ridecharacterParentObject);
    }

    /// <summary>
    /// Holds two icons beside one label: the flag for a distance and the trophy for a score. Both
    /// are handed out so that either can be shown alone. Refer gives the score view the flag, while
    /// the trophy stays with the participant's box.
    /// </summary>
    private static SceneObject ScorePill(out SceneObject distanceIcon, out SceneObject scoreIcon, out Label score) => Pill(
            distanceIcon = Flag(), scoreIcon = Picture(Icon.GoldTrophy, 44).Object, score = Label.OfSize(50))
        .Pad(28, 0).Anchor(Align.Top, 0, -ScoreDrop);

    /// <summary>
    /// Makes a new object per call, since each pill needs a flag of its own.
    /// </summary>
    private static SceneObject Flag() => Picture(Icon.Flag, 36).Tinted(Palette.Gold).Object;
}
