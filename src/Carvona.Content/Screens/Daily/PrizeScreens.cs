/*
 * Builds the prize list, its variant for the loading wait, and the promo that leads from the main
 * menu to the daily race. List and WhileLoading share the card made by Prizes and differ in what
 * they put around it: a close button, or a spinner on a card that takes no input. The card's table
 * gets PrizeRow as its cell template, and PrizeRow in turn makes its amounts with Prize.
 */
using PrizeContainer = Carvona.Game.Daily.DailyChallengeRewardTableViewCell.PrizeContainer;

namespace Carvona.Content.Screens;

/// <summary>The screens that show what the ranks of a league are paid.</summary>
public static class PrizeScreens
{
    private const float RowHeight = 76;

    /// <summary>Only to be read, so closing it is its main action.</summary>
    public static DailyChallengeRewardsPopupViewController List() => Screen<DailyChallengeRewardsPopupViewController>(screen =>
        [Backdrop(), Prizes(screen).Holding(Button.Close().AsDefault().Named("daily_prizes_close")).Offset(0, -30)], Transition.Rise);

    /// <summary>Stands in for the loading screen on the way into a daily race.</summary>
    public static DailyChallengeRewardsPopupViewController WhileLoading() => Screen<DailyChallengeRewardsPopupViewController>(screen =>
        [Backdrop(), Prizes(screen).Untouchable(), Row(Spinner(40), Label.Medium("common_loading")).Anchor(Align.Bottom, 0, 16)], Transition.Fade);

    /// <summary>
    /// The menu is stored in the screen before the content is built, so the caller must already
    /// have it.
    /// </summary>
    public static DailyChallengePromoViewController Promo(MainMenuViewController menu) => Screen<DailyChallengePromoViewController>(screen =>
    {
        screen.mainmenuViewController = menu;
        return
        [
            Dim(),
            Card(
                Ribbon("daily_challenge_title", Palette.Warning),
                Row(DailyParts.Crest(screen.podium, 220).Plays(Fx.Sway), DailyParts.Podium(screen.podium, 140)).Gap(30),
                Label.Body("daily_promo_txt"),
                Button.Primary("daily_race_btn", Icon.Flag, "OnClickedRaceButton").MinSize(320).Shiny(),
                Button.Close()),
        ];
    });

    /// <summary>
    /// Makes a new card on each call and points the screen's podium parts and table handler at it,
    /// so call it once per screen. It has no close button; the caller adds one if the card may be
    /// closed.
    /// </summary>
    private static SceneObject Prizes(DailyChallengeRewardsPopupViewController screen) => Card(
        Ribbon("daily_prizes_title_txt", Palette.Amber),
        Row(
            Column(DailyParts.Crest(screen.podium, 130), DailyParts.Podium(screen.podium, 124)).Gap(4),
            screen.dailychallengerewardTableviewHandler = View<DailyChallengeRewardTableViewHandler>(table =>
            {
                (table.cellTemplate, table.cellViewSize) = (new(PrizeRow), RowHeight);
                // The height of 360 holds fewer than five rows of 76, and the rest are reached by
                // scrolling.
                return Stack(Plate(Palette.Night, 22).Stretch(), (table.scrollList = ScrollList()).Stretch(4)).Size(600, 360);
            })).Gap(28),
        Label.Hint("daily_prizes_hint_txt"));

    private static DailyChallengeRewardTableViewCell PrizeRow() => View<DailyChallengeRewardTableViewCell>(cell =>
    {
        // Both row colours derive from Slate, so a change of that colour keeps the stripes
        // matched.
        Color darker = Palette.Slate.Shaded(0.2f);
        (cell.evenBackgroundColor, cell.oddBackgroundColor) = (new(Palette.Slate, Palette.Slate, Palette.Slate), new(darker, darker, darker));
        // The spacer pushes the prizes to the right, and their fixed widths keep amounts of
        // different length from shifting the columns. The picture for another prize starts empty.
        return Stack(
            cell.backgroundImage = Plate(Palette.Slate, 16).Stretch(),
            Row(
                cell.rankText = Label.Medium(),
                Spacer(),
                cell.otherPrize = Picture(null, 64),
                (cell.diamondPrize = Prize(Icon.Diamond, 90)).ParentObject,
                (cell.goldPrize = Prize(Icon.Gold, 124)).ParentObject,
                (cell.xpPrize = Prize(Icon.Experience, 104)).ParentObject).Gap(10).Pad(20, 0).Stretch());
    });

    private static PrizeContainer Prize(Sprite icon, float width)
    {
        // Needed twice: it is shown beside the icon and handed to the container, through which the
        // cell can set the amount.
        Label amount = Label.Medium();
        return new PrizeContainer(Amount(icon, amount).Aligned(Align.Left).Width(width), amount);
    }
}
