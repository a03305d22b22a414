/*
 * Builds the card shown when a race is lost: a headline for the reason, an offer to go on from a
 * checkpoint, and a row of choices. The parts are stored in the controller's fields as they are
 * created. Their order matters, because the restart button in Choices depends on the checkpoint
 * offer made just before it.
 */
namespace Carvona.Content.Screens;

/// <summary>It comes in late and to one side, so that the crash can be seen.</summary>
public static class GameOverScreen
{
    /// <summary>
    /// Delays the card's slide and its sound together; the dim, the diamonds and the prize button
    /// do not wait for it.
    /// </summary>
    private const float CrashSeconds = 0.5f;

    /// <summary>
    /// Arguments are evaluated from first to last, so checkpointRestartParentObj is set before
    /// Choices reads it. With the two swapped, Retry would be handed a field that is not yet
    /// filled.
    /// </summary>
    public static GameOverNoLivesViewController Build() => Screen<GameOverNoLivesViewController>(screen =>
    [
        Dim(0.3f),
        Pill(Picture(Icon.Diamond, 44), screen.playerDiamondsAmountText = Label.Medium()).Anchor(Align.TopRight, -EdgeMargin, -18),
        SuperPrizeButton.Build(screen.OnSuperPrizeButtonClick).Anchor(Align.BottomLeft, EdgeMargin, EdgeMargin),
        Card(
            Headline(screen, GameOverReason.HitHead, "gameover_hithead"),
            Headline(screen, GameOverReason.BelowLevel, "gameover_fell"),
            Headline(screen, GameOverReason.TimeUp, "gameover_timeup"),
            screen.checkpointRestartParentObj = CheckpointOffer(screen).FillAcross(),
            Choices(screen).FillAcross())
            .MinSize(480).Anchor(Align.Right, -56, -10)
            .Plays(Fx.All(Fx.SlideIn(160, 0), Fx.Sound("sfx_gui_swoosh")).After(CrashSeconds)),
        screen.instantBuyCurrencyPopup = StorePopups.TopUp(),
    ], Transition.Fade);

    /// <summary>
    /// One key gives both texts: "gameover_fell" becomes gameover_fell_title_txt and
    /// gameover_fell_txt. The headline is stored under its reason, so a new reason needs its own
    /// call in Build.
    /// </summary>
    private static SceneObject Headline(GameOverNoLivesViewController screen, GameOverReason reason, string key) =>
        screen.reasonTexts[reason] = Column(Ribbon($"{key}_title_txt", Palette.Warning), Label.Body($"{key}_txt", 330)).Gap(16);

    private static SceneObject CheckpointOffer(GameOverNoLivesViewController screen)
    {
        // The icon and the cost are made first because each is both a field of the screen and a
        // part of the button below.
        screen.diamondIcon = Picture(Icon.Diamond, 42).Object;
        screen.restartCheckpointDiamondsCostText = Label.OfSize(32);
        // Holds two captions, for the last and the next checkpoint, and two ways to pay, by
        // diamonds or by an ad. The penalty is written without decimals, so 10 seconds would read
        // "+10 s".
        return Well(
            screen.restartFromLastCheckpoint = Caption(Icon.Checkpoint, Label.Medium("gameover_checkpoint_txt")),
            screen.restartFromNextCheckpoint = Column(
                Caption(Icon.Skip, Label.Medium("gameover_skip_txt")),
                Pill(Palette.Warning, Picture(Icon.Timer, 24), Label.Small().Saying($"+{LevelManager.SkipPenaltySeconds:0} s"))).Gap(6),
            screen.diamondRestartToCheckpointButton = Button
                .Custom(Palette.Green, "OnRetryToCheckpointUsingDiamonds", screen.diamondIcon, screen.restartCheckpointDiamondsCostText)
                .Height(80).FillAcross().AsDefault().Named("gameover_checkpoint_btn").Object,
            screen.adRestartToCheckpointButton =
                Button.Primary("common_free", Icon.Video, "OnRetryToCheckpointUsingAd").FillAcross().Object);
    }

    private static SceneObject Caption(Sprite icon, Label text) => Row(Picture(icon, 36).Tinted(Palette.Gold), text.MaxWidth(330));

    /// <summary>
    /// The last place holds two buttons with the same handler, in one slot of 270 by 72. ShownWith
    /// follows the checkpoint offer: while it is shown the plain restart appears, otherwise the
    /// primary retry does.
    /// </summary>
    private static SceneObject Choices(GameOverNoLivesViewController screen) => Row(
        screen.menuButton = Button.Icon(Icon.Home, "OnMenuButtonClick").Named("gameover_menu_btn").Object,
        screen.backButton = Button.Plain("race_edit_btn", Icon.Edit, "OnGoBackToLevelEditor").Object,
        screen.retryButtonLeftSide = Button.Plain("common_retry", Icon.Retry, "OnRetryButtonClick").Flex().Object,
        screen.retryAdButtonLeft = Button.Plain("common_retry", Icon.Video, "OnRetryUsingAdButtonClick").Flex().Object,
        screen.nextButton = Button.Gold("gameover_end_btn", Icon.Flag, "OnNextButtonClick").Flex().Object,
        screen.retryButtonRightSide = Retry(screen.checkpointRestartParentObj).Flex());

    /// <summary>Starting over is the main action only when there is no checkpoint to go on from.</summary>
    private static SceneObject Retry(SceneObject checkpointOffer) => Stack(
        Stack(Button.Plain("gameover_restart_btn", Icon.Retry, "OnRetryButtonClick").Stretch()).Having(new ShownWith(checkpointOffer)),
        Stack(Button.Primary("common_retry", Icon.Retry, "OnRetryButtonClick").Stretch())
            .Having(new ShownWith(checkpointOffer, unless: true)))
        .Size(270, 72);
}
