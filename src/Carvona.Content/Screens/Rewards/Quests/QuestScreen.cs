/*
 * Builds the daily quest screen: a title, a row of quest cards, and below them the grand prize
 * with its tickets beside a continue button. Build first gives the screen its sprites, panels and
 * tickets, and only then lays them out, because the layout reads them back from the screen. Cards
 * come from QuestCard, one for each slot up to CVQuestManager.max_quests. Pictures that depend on
 * progress start empty.
 */
namespace Carvona.Content.Screens;

public static class QuestScreen
{
    private const int TicketPlaces = 5;

    /// <summary>The stats bar's back button with its gap, and its height and top, so that the title beside it lines up with it.</summary>
    private const float BackButtonRoom = 92, BackButtonHeight = 64, BackButtonTop = -14;

    public static DailyQuestViewController Build() => Screen<DailyQuestViewController>(screen =>
    {
        SetSprites(screen);
        screen.progressbarCurve = KeyedCurve.Smooth((0, 0), (1, 1));
        // The result is stored as a finished collection, so each card is built once and the row
        // below shows the same panels that the screen holds.
        screen.questPanels = [.. Enumerable.Range(0, CVQuestManager.max_quests).Select(slot => QuestCard.Build(screen, slot))];
        // Must be filled before GrandPrize runs, since that spreads these items into its row.
        screen.ticketItems = [.. Enumerable.Range(0, TicketPlaces).Select(_ => Ticket())];
        // The title row has no gap of its own, because the spacer's width already includes the one
        // after the back button.
        return
        [
            Backdrop(),
            Row(screen.backButtonRoom = Spacer(BackButtonRoom).Height(BackButtonHeight), Title("daily_quest_title_txt").MaxWidth(460)).Gap(0)
                .Anchor(Align.TopLeft, EdgeMargin, BackButtonTop),
            Row(GrandPrize(screen), screen.mainMenuButtonParentObj = NextButton()).Gap(24).CenterOn(Align.Center, 0, -236),
            Row([.. screen.questPanels]).Gap(28).CenterOn(Align.Center, 0, 72),
        ];
    }, Transition.Slide);

    private static SceneObject NextButton() => Button.Plain("common_continue", Icon.ArrowRight, "OnClickedNextButton").AsDefault().Object;

    /// <summary>
    /// Hands over the sprites that the screen can switch between. The main and reward backgrounds
    /// come in pairs of one colour, so change both together.
    /// </summary>
    private static void SetSprites(DailyQuestViewController screen)
    {
        (screen.ticketSprite, screen.checkSprite, screen.thumbsSprite) = (Icon.QuestTicket, Icon.Check, Icon.ThumbUp);
        (screen.goldRewardSprite, screen.diamondRewardSprite, screen.xpRewardSprite) = (Icon.GoldPile, Icon.DiamondPile, Icon.Experience);
        (screen.purpleMainBackground, screen.purpleRewardBackground) = (RewardArt.Load("quest-purple"), RewardArt.Load("quest-purple-well"));
        (screen.orangeMainBackground, screen.orangeRewardBackground) = (RewardArt.Load("quest-orange"), RewardArt.Load("quest-orange-well"));
        (screen.bronzeChestSprite, screen.silverChestSprite) = (ChestLook.Bronze.Closed, ChestLook.Silver.Closed);
        (screen.goldChestSprite, screen.platinumChestSprite) = (ChestLook.Gold.Closed, ChestLook.Platinum.Closed);
    }

    /// <summary>
    /// The open button hangs 10 below the 156 high stack and covers the foot of the chest, whose
    /// picture has no sprite yet.
    /// </summary>
    private static SceneObject GrandPrize(DailyQuestViewController screen) => Card(Row(
            Column(Label.Small("daily_quest_tickets_txt").MaxWidth(590), Row([.. screen.ticketItems])).Gap(10),
            Picture(Icon.Right, 44).Tinted(Palette.Gold),
            Stack(
                Radiance(230),
                screen.chestImage = Picture(null, 190).Offset(0, 18).WithEffect(out screen.grandPrizeEffect, Fx.Wobble.Lasting(0.8f)),
                screen.grandprizeButton = Button.Primary("daily_quest_open_btn", handler: "OnClickedGrandPrizeButton")
                    .MinSize(170, 58).Shiny().Anchor(Align.Bottom, 0, -10)).Size(200, 156)))
        .Pad(30, 14);

    /// <summary>
    /// Builds one day's ticket place. The slate ticket lies at the same point as the empty ticket
    /// image, so it marks the place until a sprite covers it.
    /// </summary>
    private static TicketItem Ticket() => View<TicketItem>(item =>
    {
        item.ticketImage = Picture(null, 84).Offset(0, 12);
        // Starts at 2.6 times the size and shrinks to 1, so the ticket seems to land on its place.
        item.earnedEffect = item.ticketImage.Effect(Fx.Scale(2.6f, 1, 0.2f), Fx.Sound("sfx_reward_star2"));
        item.statusImage = Picture(null, 32).Tinted(Palette.Green).Outlined(Color.White).CenterOn(Align.TopRight, -12, -12);
        // The bounce is wrapped in a collection that sits on the status image's own object, since
        // statusEffects takes a collection and not a single effect.
        item.statusEffects = item.statusImage.Object.Add(new PXEffectsGroupCollection { effectGroups = [item.statusImage.Effect(Fx.Bounce)] });
        // The date and the word for today lie at the same spot, so only one of them should show at
        // a time.
        return Stack(
                Picture(Icon.Ticket, 58).Tinted(Palette.Slate).Offset(0, 12),
                item.currentDayImage = Frame(Palette.Gold),
                item.ticketImage,
                item.statusImage,
                item.dateText = Label.Hint().MaxWidth(96).Anchor(Align.Bottom, 0, 6),
                item.todayText = Label.Hint("daily_quest_today_txt").Tinted(Palette.Gold).MaxWidth(96).Anchor(Align.Bottom, 0, 6))
            .Size(108, 112).Backed(Palette.Night);
    });
}
