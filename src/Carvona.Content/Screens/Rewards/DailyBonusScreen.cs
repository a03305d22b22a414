/*
 * Builds the daily bonus screen: a card with the week's cells and today's bonus, over a claim
 * button. Six days belong in a grid of three by two, which is left empty here and has cellTemplate
 * to make its cells, while the larger seventh cell is built at once. Cell makes one day with the
 * objects for all its states, sorted into lists for today, the past and days not yet received.
 * Week and TodaysBonus store what they build in the screen's fields.
 */
using static Carvona.Content.Screens.Celebration;

namespace Carvona.Content.Screens;

public static class DailyBonusScreen
{
    private const float CellWidth = 190;
    private const float CellHeight = 158;
    private const float CellGap = 18;

    private const float DayLabelTop = -8;

    /// <summary>How far today's cell grows past each of its edges.</summary>
    private const float TodayGrowth = 8;

    /// <summary>
    /// Sets both the thickness of the white frame and how far today's label moves down, so the two
    /// stay in step.
    /// </summary>
    private const float TodayFrame = 5;

    /// <summary>Lifts the card clear of the claim button, and no further, so that its ribbon keeps a margin at the top.</summary>
    private const float CardRise = 12;

    public static DailyBonusViewController Build() => Screen<DailyBonusViewController>(screen =>
    {
        // Holds a function and not a finished cell, so each run makes a new cell with a new
        // picture.
        screen.cellTemplate = new(() => Cell(Picture(null, 92)));
        (screen.inDelayPerCell, screen.coinshowDelay) = (0.07f, 0.05f);
        (screen.goldRewardSprite, screen.diamondRewardSprite) = (Icon.GoldPile, Icon.DiamondPile);
        screen.goldAndDiamondsRewardSprite = RewardArt.Load("treasure");
        (screen.coinEmitterTemplate, screen.diamondEmitterTemplate) = (Flights.Coins, Flights.Diamonds);
        // The two spacers at the end only mark the points that coins and diamonds fly to.
        return
        [
            Sunrise(1100, Palette.Sky),
            Card(Ribbon("dailybonus_title_txt", Palette.Amber), Week(screen), TodaysBonus(screen)).Pad(36, 24).Gap(14).Offset(0, CardRise),
            Footer(Continue("OnContinueClick", "common_claim")).Offset(0, -10).WithEffect(out screen.menuContainerIn, Fx.PopIn),
            screen.coinMoveTarget = Spacer(1).CenterOn(Align.TopRight, -380, -44),
            screen.diamondMoveTarget = Spacer(1).CenterOn(Align.TopRight, -170, -44),
        ];
    });

    private static SceneObject Week(DailyBonusViewController screen)
    {
        // Two rows and their gap: 2 × 158 + 18 = 334. The seventh cell takes the same height, so
        // it ends level with the grid, which is 3 × 190 + 2 × 18 = 606 wide.
        const float Height = 2 * CellHeight + CellGap;
        SceneObject days = Grid(3, CellWidth, CellHeight).Gap(CellGap).Size(3 * CellWidth + 2 * CellGap, Height);
        screen.gridContainer = days.Get<GridLayout>()!;
        screen.seventhDayCell = Cell(Picture(ChestLook.Platinum.Open, 230), Palette.Violet).Size(270, Height);
        return Row(days, screen.seventhDayCell).Gap(CellGap);
    }

    private static SceneObject TodaysBonus(DailyBonusViewController screen) => Row(
            Label.Medium("dailybonus_today_txt").Tinted(Palette.Gold),
            screen.goldIcon = Picture(Icon.Gold, 56).Object,
            screen.goldAmountText = Label.Large(),
            screen.plusText = Label.Large().Saying("+").Tinted(Palette.Mist).Object,
            screen.diamondIcon = Picture(Icon.Diamond, 56).Object,
            screen.diamondAmountText = Label.Large(),
            screen.otherPrizePanel.parentObject =
                Row(Label.Large().Saying("+").Tinted(Palette.Mist), screen.otherPrizePanel.imageReward = Picture(null, 84)))
        .Height(72).WithEffect(out screen.rewardContainerIn, Fx.StampIn);

    /// <summary>
    /// The colour changes only the glaze, and null means slate; the backing is slate either way.
    /// </summary>
    private static DailyBonusGridCell Cell(Image picture, Color? color = null) => View<DailyBonusGridCell>(cell =>
    {
        // Doubled because a size counts both edges: 8 past each edge makes the cell 16 wider and
        // 16 higher.
        cell.sizeDeltaForReceivedToday = new Vector2(TodayGrowth, TodayGrowth) * 2;

        // Today's cell grows at the top and wears a white frame, so its day comes down by both to keep its margin.
        Label day = DayLabel(DayLabelTop), today = DayLabel(DayLabelTop - TodayGrowth - TodayFrame);
        // Today's label lies at -8 - 8 - 5 = -21. Both labels are listed, so both can be given the
        // day's number whichever one shows.
        cell.textDayNumbers = [day, today];
        // The backing must stay first in this list and in the next, because the stack below picks
        // it out by index 0.
        cell.receivedTodayObjects =
        [
            Stack(Radiance(190, Color.White).Offset(0, -14), Frame(Color.White, 22, TodayFrame), Twinkles(150, 130))
                .Backed(Palette.Amber, 22).Glazed(Palette.Amber),
            today.Object,
        ];
        cell.receivedInPastObjects =
        [
            Stack(Picture(Icon.Check, 84).Tinted(Palette.Green).Outlined(Color.White).Offset(0, -14))
                .Backed(Palette.Night.WithAlpha(0.6f), 22),
            day.Object,
        ];
        // The past list holds this same label, so hiding that list after showing this one would
        // hide the day here too.
        cell.notReceivedObjects = [day.Object];
        // Order is depth: today's backing lies under the picture, the shade and tick for a past
        // day cover picture and amounts, and the day labels stay on top.
        cell.dayContainer = Stack(
                cell.receivedTodayObjects[0],
                cell.rewardImage = picture.Offset(0, -4),
                Row(
                        cell.goldAmount = Amount(Icon.Gold, cell.textGold = Label.OfSize(24).Outlined()),
                        cell.diamondAmount = Amount(Icon.Diamond, cell.textDiamonds = Label.OfSize(24).Outlined()))
                    .Gap(10).CenterOn(Align.Bottom, 0, 22).Untouchable(),
                cell.receivedInPastObjects[0],
                day,
                today)
            .Backed(Palette.Slate, 22).Glazed(color ?? Palette.Slate)
            .WithEffect(out cell.bounceEffect, Fx.Bounce, Fx.Sound("sfx_reward_reveal")).Rect;
        // The outer place keeps its size in the grid while the container inside it grows or
        // bounces. The entrance plays on the place and the bounce on the container, so they never
        // drive the same object.
        SceneObject place = Stack(cell.dayContainer).Size(CellWidth, CellHeight);
        cell.inEffect = place.Effect(Fx.PopIn, Fx.Sound("sfx_gui_tick"));
        return place;
    });

    private static Label DayLabel(float top) => Label.OfSize(25).Outlined().Anchor(Align.Top, 0, top);
}
