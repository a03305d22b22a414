/*
 * Builds the daily challenge lobby and wires its widgets to the controller that fills them. Build
 * lays out two columns of equal height, and the private methods below make the panels, storing in
 * the controller whatever must change at run time. Tabs and notice icons come from the values of
 * the league enum, and yesterday's winners from the podium metals, so those lists decide how many
 * entries the controller receives and in what order. Loading, empty and notice states are stacked
 * in place and switched by visibility, not built on demand.
 */
namespace Carvona.Content.Screens;

/// <summary>The league and its prizes on the left, today's board on the right.</summary>
public static class LobbyScreen
{
    /// <summary>
    /// The columns and the gap of 16 between them take 400 + 16 + 816 = 1232. On the left, the
    /// action area of 108 and a gap of 14 leave 490 of the 612 for the league panel.
    /// </summary>
    private const float Height = 612, SideWidth = 400, BoardWidth = 816;

    public static DailyChallengeViewController Build() => Screen<DailyChallengeViewController>(lobby =>
    [
        Backdrop(),
        Title("daily_challenge_title").MaxWidth(440).Anchor(Align.TopLeft, 108, -14),
        Row(
            Column(League(lobby).Flex(), Action(lobby)).Justified().Gap(14).Size(SideWidth, Height),
            Column(Tabs(lobby), Board(lobby).Flex(), Yesterday(lobby)).Justified().Gap(10).Size(BoardWidth, Height))
            .Gap(16).CenterOn(Align.Center, 0, -36),
    ], Transition.Slide);

    /// <summary>
    /// The crest and the podium are both handed lobby.podium, so one object drives the two. The
    /// time pill is kept along with its text, which lets clock and text be hidden together.
    /// </summary>
    private static SceneObject League(DailyChallengeViewController lobby) => Column(
        Row(
            DailyParts.Crest(lobby.podium, 132).Plays(Fx.Sway),
            Column(
                lobby.titleText = Label.OfSize(46).MaxWidth(210),
                lobby.timeleftParentObject = Pill(Picture(Icon.Clock, 24).Tinted(Palette.Gold), lobby.timeleftText = Label.Small().Width(112)))
                .Gap(2)).Gap(10),
        DailyParts.Podium(lobby.podium, 116),
        Button.Plain("daily_prizes_btn", Icon.Gift, "OnClickedPrizesInfoButton").Size(360, 60))
        .Gap(12).Backed(Palette.Navy, 26);

    /// <summary>
    /// The race button, the loading row and the notice share one area of 400 by 108. The loading
    /// row lies inside the race button's parent, so hiding that parent hides both. Here the notice
    /// alone starts hidden.
    /// </summary>
    private static SceneObject Action(DailyChallengeViewController lobby) => Stack(
        lobby.raceButtonParentObject = Stack(
            Button.Custom(Palette.Green, "OnClickedRaceButton", Picture(Icon.Flag, 46), Label.OfSize(50, "daily_race_btn").MaxWidth(280))
                .Stretch().AsDefault().Sounding("sfx_gui_confirm").Shiny().Named("daily_race_btn"),
            lobby.loadingButton = Row(Spinner(44), Label.Medium("common_loading")).Stretch().Backed(Palette.Slate, 20).Named("Loading")),
        lobby.notificationContainerObject = Row(
            Stack([.. Enum.GetValues<DailyChallengeLeague>().Select(league => NoticeIcon(lobby, league))])
                .Holding(DailyParts.LevelBadge(lobby.notificationPlayerLevelText = Label.Small(), 46).CenterOn(Align.BottomRight, -12, 18))
                .Size(92),
            lobby.requiredLevelForLeagueText = Label.Small().Wrapped().MaxWidth(260)).Stretch().Backed(Palette.Night, 22).Hidden())
        .Size(SideWidth, 108);

    /// <summary>
    /// Registers the icon and returns it for placing. The icons lie on top of one another in a
    /// single 92 square, so the controller has to leave just the fitting one visible.
    /// </summary>
    private static Widget NoticeIcon(DailyChallengeViewController lobby, DailyChallengeLeague league)
    {
        lobby.leagueIcons.Add(new LeagueTabObject(league, Picture(DailyArt.Crest(league), 92).Object));
        return lobby.leagueIcons[^1].ActiveTab;
    }

    private static SceneObject Tabs(DailyChallengeViewController lobby) =>
        Row([.. Enum.GetValues<DailyChallengeLeague>().Select(league => Tab(lobby, league))]).Gap(12);

    /// <summary>
    /// The two plates are stacked with the caption last, so the caption stays readable whichever
    /// plate shows. A league's name is part of its handler's name, OnClicked{league}League, so a
    /// new enum value needs a matching handler as well as a crest, a colour and a text key. Three
    /// tabs of 264 with two gaps of 12 come to 816, exactly the board's width; a fourth would not
    /// fit.
    /// </summary>
    private static Widget Tab(DailyChallengeViewController lobby, DailyChallengeLeague league)
    {
        var tab = new LeagueTabObject(league, Plate(default).Stretch().Glazed(DailyArt.ColorOf(league)).Object, Plate(Palette.Navy).Stretch().Object);
        lobby.leagueTabs.Add(tab);
        SceneObject caption = Row(Picture(DailyArt.Crest(league), 54), Label.Medium(DailyChallengeModel.GetLocalizationKey(league)).Outlined());
        return Button.Around(Stack(tab.InactiveTab, tab.ActiveTab, caption).Size(264, 60), $"OnClicked{league}League")
            .Sounding("sfx_gui_toggle").Named($"{league}Tab");
    }

    private static SceneObject Board(DailyChallengeViewController lobby) => Stack(
        Plate(Palette.Night.WithAlpha(0.85f), 24).Stretch(),
        lobby.dailychallengeTableviewHandler = View<DailyChallengeTableViewHandler>(board =>
        {
            (board.cellTemplate, board.cellViewSize) = (new(BoardRow.Build), BoardRow.Height);
            // The player's own row comes from the same builder as the list's cells but stands
            // below the list, outside the scrolling, and is hidden at first. The list flexes, so
            // it gives up the height that the row needs.
            return Stack(
                Column((board.scrollList = ScrollList(spacing: 6)).Flex(), board.playerCell = BoardRow.Build().Height(BoardRow.Height).Hidden())
                    .Justified().Gap(4).Pad(6).Stretch(),
                board.emptyBoardObject = Column(
                    Stack(Radiance(300, Palette.Violet), Picture(DailyArt.Ghost, 140).Plays(Fx.Bob)).Size(240, 190),
                    Label.Medium("daily_empty_board_txt").Wrapped().MaxWidth(560)).Gap(10).Hidden(),
                board.blackOverlayObject = Row(Spinner(44), Label.Medium("common_loading")).Hidden());
        }));

    /// <summary>
    /// The index that Select passes counts from 0, so the first metal becomes rank 1. The whole
    /// strip starts hidden.
    /// </summary>
    private static SceneObject Yesterday(DailyChallengeViewController lobby) => lobby.previousWinnersParentObj = Column(
        Label.Hint("daily_yesterday_txt"),
        Row([.. DailyArt.PodiumMetals.Select((metal, place) => Winner(lobby, metal, place + 1))]).Gap(22))
        .Gap(0).Pad(12, 6).Backed(Palette.Navy, 20).Hidden();

    private static Widget Winner(DailyChallengeViewController lobby, DailyChallengeLeague metal, int rank)
    {
        // The entry joins the list before its fields are filled, which works because the list
        // holds a reference. Entries are added in rank order, so their order in the list must stay
        // that of the metals.
        var entry = new DailyChallengeViewController.YesterdayTopPlayerEntry();
        lobby.yesterdayTopPlayers.Add(entry);
        return entry.parentObj = Row(
            Picture(DailyArt.Medal(metal), 38).Holding(Label.OfSize(20).Saying($"{rank}").Outlined()),
            entry.playerName = Label.Small().MaxWidth(160),
            entry.playerlevelParentObj = DailyParts.LevelBadge(entry.playerLevel = Label.OfSize(16), 34)).Gap(6);
    }
}
