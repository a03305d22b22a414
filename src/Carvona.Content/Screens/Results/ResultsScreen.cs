/*
 * Builds the results as one widget tree whose parts hand their effects to the beats of the
 * controller's ResultsTransitionFlow. SetTiming sets durations first; then FinishBanner, Summary,
 * Earnings and ResultsMenus register effects while they build. The beat a widget names decides
 * what it appears with, while its place in the tree decides only layout and layering. No beat is
 * started here.
 */
namespace Carvona.Content.Screens;

/// <summary>First the time over the rider's run-out, then a card that fills up: stars, earnings, experience, and the menu.</summary>
public static class ResultsScreen
{
    /// <summary>
    /// Experience derives the bar's width from this, so the two change together.
    /// </summary>
    private const float CardWidth = 720;

    /// <summary>How clearly an empty well names what will drop into it.</summary>
    private const float WaitingAlpha = 0.35f;

    public static ResultsViewController Build() => Screen<ResultsViewController>(screen =>
    {
        ResultsTransitionFlow flow = screen.resultsFlow;
        SetTiming(flow);
        (screen.iconGoldMediumNormal, screen.iconGoldMediumDoubled) = (Icon.Gold, RaceArt.DoubledGold);
        return
        [
            Dim(0.66f).WithEffect(flow.InBlackOverlay.groups.Add, Fx.FadeIn),
            Stack(FinishBanner(screen)).WithEffect(flow.OutFinishAndTime.groups.Add, Fx.FadeOut, Fx.Scale(1, 1.3f, 0.18f)),
            Pill(Picture(Icon.Gold, 44), screen.textGoldAmount = Label.Medium()).Anchor(Align.TopRight, -EdgeMargin, -18)
                .WithEffect(flow.InEmptyStarsAndScore.groups.Add, Fx.SlideIn(0, 60)),
            Column(Summary(screen), ResultsMenus.Build(screen)).Gap(22).Offset(0, -14),
        ];
    }, Transition.Fade);

    /// <summary>
    /// Earnings also uses ScaleMiddleContainer, which is not set here and so keeps the duration
    /// that the flow gave it.
    /// </summary>
    private static void SetTiming(ResultsTransitionFlow flow)
    {
        flow.InFinishAndTime.duration = 1.2f;
        // Less than the 0.18 that the banner's Fx.Scale takes: a beat's duration is set apart from
        // the length of its effects.
        flow.OutFinishAndTime.duration = 0.05f;
        flow.InBlackOverlay.duration = 0.1f;
        flow.InEmptyStarsAndScore.duration = 0.35f;
        // Has to leave room for the delays in ResultsStars: the third star starts at 2 * 0.32 =
        // 0.64 and its experience at 0.79. Raising SecondsApart there eats into what remains of
        // 1.15.
        flow.InStarsEarned.duration = 1.15f;
        flow.OutXPStarsEarned.duration = 0.1f;
        flow.InProgressBar.duration = 0.15f;
        flow.ScaleTopContainer.duration = 0.2f;
        flow.ScaleBottomContainer.duration = 0.1f;
        flow.InMenuButtons.duration = 0.05f;
    }

    private static SceneObject FinishBanner(ResultsViewController screen)
    {
        // Kept from starting by itself, since the band's effect below fires it together with the
        // stamp.
        ParticleEmitter confetti = Confetti(whenShown: false);
        // The left flag is mirrored by a negative x scale, so the pair is symmetrical round the
        // text. Both the finished and the game-over text are in the row, for the controller to
        // choose between.
        SceneObject band = Row(
                Picture(RaceArt.Chequers, 130).Tilt(14).Changed(flag => flag.LocalScale = new Vector3(-1, 1, 1)),
                screen.textFinished = HudPopups.Shout("results_finished_txt", 104, Palette.Gold).MaxWidth(620).Object,
                screen.textGameOver = HudPopups.Shout("results_gameover_txt", 104, Palette.Warning).MaxWidth(620).Object,
                Picture(RaceArt.Chequers, 130).Tilt(-14));
        SceneObject time = Pill(screen.textFinishTimeValue = Label.OfSize(52)).Pad(36, 2);
        // Band and time belong to the same beat; only the delay of 0.2 makes the time follow the
        // stamp.
        return Column(
            confetti,
            band.WithEffect(screen.resultsFlow.InFinishAndTime.groups.Add, Fx.StampIn, Fx.Particles(confetti)),
            time.WithEffect(screen.resultsFlow.InFinishAndTime.groups.Add, Fx.SlideIn(0, -40).After(0.2f))).Gap(0).Offset(0, 130)
                .Untouchable();
    }

    private static SceneObject Summary(ResultsViewController screen) => Card(
            Ribbon("results_title_txt"),
            ResultsStars.Build(screen),
            FinishTime(screen),
            Earnings(screen).FillAcross(),
            screen.experienceBar = Experience().WithEffect(screen.resultsFlow.InProgressBar.groups.Add, Fx.SlideIn(0, -20)))
        .Width(CardWidth).Gap(14).Pad(30, 24)
        .WithEffect(screen.resultsFlow.InEmptyStarsAndScore.groups.Add, Fx.FadeIn, Fx.PopIn, Fx.Sound("sfx_gui_popup"));

    /// <summary>
    /// Builds the row with the finish time and, beside it, the badge for a record.
    /// </summary>
    private static SceneObject FinishTime(ResultsViewController screen)
    {
        SceneObject record =
            Pill(Palette.Warning, Label.Small("results_record_txt").MaxWidth(160)).Glazed(Palette.Warning).Tilt(6).Plays(Fx.Pulse);
        // Centred 112 beyond the row's right edge, the badge takes no room in the layout, so the
        // time stays put whether or not it is shown. The outer Row is what the controller holds,
        // while the tilt and pulse stay on the pill inside.
        screen.textHighScore = Row(record).CenterOn(Align.Right, 112, 4);
        return Row(Picture(Icon.Timer, 38).Tinted(Palette.Gold), screen.textFinishTimeScoreValue = Label.OfSize(46), screen.textHighScore)
            .Height(56);
    }

    /// <summary>
    /// Failures and diamonds share the bottom beat, so those two wells fill at the same moment;
    /// their containers are stored separately so that each can be switched alone. The labels come
    /// back through out arguments, which C# allows for fields but not for properties.
    /// </summary>
    private static SceneObject Earnings(ResultsViewController screen)
    {
        ResultsTransitionFlow flow = screen.resultsFlow;
        return Row(
            Earning(
                flow.ScaleTopContainer, screen.imageGoldIcon = Picture(Icon.Gold, 54), "results_gold_txt", out screen.textGoldRewardValue),
            Earning(flow.ScaleMiddleContainer, Mark(RaceArt.Lean, Palette.Violet), "results_stunts_txt", out screen.textStuntsRewardValue),
            screen.scoreDiamondContainer =
                Earning(flow.ScaleBottomContainer, Picture(Icon.Diamond, 54), "results_diamond_txt", out screen.textDiamondRewardValue),
            screen.scoreFailsContainer =
                Earning(flow.ScaleBottomContainer, Mark(Icon.Skull, Palette.Warning), "game_results_fails_txt",
                    out screen.textFailsRewardValue));
    }

    private static SceneObject Mark(Sprite icon, Color color) => Stack(Picture(icon, 32)).Size(52).Backed(color, FullyRound).Glazed(color);

    /// <summary>A well that names what its beat will drop into it.</summary>
    private static SceneObject Earning(ResultsTransitionFlow.Beat beat, Widget icon, string key, out Label value)
    {
        // The tile's entrance and the value's count-up join the same beat, so the number starts
        // running as the tile pops up.
        SceneObject tile =
            Tile(icon, Column(Label.Hint(key).MaxWidth(116), value = Label.OfSize(34).MaxWidth(116).WithEffect(beat.groups.Add, Fx.CountUp))
                    .Gap(-6).Aligned(Align.Left))
            .Aligned(Align.Left).Pad(16, 4).Gap(12).Stretch().WithEffect(beat.groups.Add, Fx.FadeIn, Fx.PopIn, Fx.Sound("sfx_reward_coin"));
        // Lies beneath the tile and uses the same text key, so the well has a faint name until the
        // tile fades in over it.
        Label waiting = Label.Small(key).MaxWidth(170).Tinted(Palette.Mist.WithAlpha(WaitingAlpha));
        return Stack(waiting, tile).Size(200, 82).Flex().Backed(Palette.Night);
    }

    private static ExperienceBar Experience() => View<ExperienceBar>(bar =>
    {
        // The card's 720 less its side padding of 30 twice leaves 660. Changing Pad in Summary
        // means changing the 60 here.
        const float Width = CardWidth - 60;
        // The badge covers the part of the bar that VisibleShare leaves out, plus 4 units of
        // overlap so that no gap shows. With a share of 0.9, for instance, it would be 66 + 4 = 70
        // wide.
        const float BadgeWidth = Width * (1 - ExperienceBar.VisibleShare) + 4;
        bar.levelUpCurve = KeyedCurve.Smooth((0, 0), (1, 1));
        return ProgressBar(
            bar.progressBarFillerSegment = BarFill(Palette.Violet.Lighter(0.6f)),
            bar.progressBarFillerMain = BarFill(Palette.Violet),
            bar.progressBarFillerMainXPText = Label.Small().Outlined(),
            Row(Picture(Icon.Experience, 34), bar.textLevelNumber = Label.Medium().Outlined()).Gap(4).Size(BadgeWidth, 50)
                .Backed(Palette.Violet, 16).Glazed(Palette.Violet.Shaded(0.25f)).Anchor(Align.Left)
                .WithEffect(out bar.levelUpEffect, Fx.Bounce, Fx.Sound("sfx_reward_levelup"))).Size(Width, 38).MinSize(0, 38);
    });
}
