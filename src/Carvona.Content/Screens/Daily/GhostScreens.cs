/*
 * Builds the popups around a race against a ghost, and the marker that follows the ghost in the
 * race. A builder makes its widgets and, in the same expression, assigns the ones that change
 * later to fields of the controller or view, so moving a widget must keep its assignment. Buttons
 * find their handlers by name, in strings that no compiler checks. Opponent and Marker lean on the
 * private helpers below, and two of these, Offer and Arrow, also fill in the object they are
 * given.
 */
namespace Carvona.Content.Screens;

/// <summary>The popups before and after another player's ghost, and its marker in the race.</summary>
public static class GhostScreens
{
    private const float StatWidth = 250, OfferWidth = 380;
    private const float MarkerWidth = 230, MarkerHeight = 200;

    /// <summary>
    /// Degrees grow by 45 from Up by way of Left. None has an entry of its own at 180, so it gets a
    /// separate arrow that points the same way as Down's.
    /// </summary>
    private static readonly (Direction Direction, float Degrees)[] Bearings =
    [
        (Direction.Up, 0), (Direction.UpperLeft, 45), (Direction.Left, 90), (Direction.BottomLeft, 135),
        (Direction.Down, 180), (Direction.BottomRight, 225), (Direction.Right, 270), (Direction.UpperRight, 315), (Direction.None, 180),
    ];

    public static PopupReplayViewController Opponent() => Screen<PopupReplayViewController>(popup =>
    [
        Backdrop(),
        Card(
            Ribbon(popup.playerNameText = Label.OfSize(38), Palette.Violet),
            Row(
                Stack(Radiance(340, Palette.Diamond), DailyParts.Rider(out popup.pictures, 220)).Size(350, 240),
                Tile(Row(
                    Column(popup.balanceStats = Stat(), popup.boostStats = Stat(), popup.specialStats = Stat()),
                    Column(popup.accelerationStats = Stat(), popup.speedStats = Stat(), popup.strengthStats = Stat())).Gap(28))).Gap(20),
            Row(
                Offer(popup.observe, "Observe", "daily_watch_btn", Icon.Eye, Palette.Sky),
                Offer(popup.race, "Race", "daily_race_ghost_btn", Icon.Flag, Palette.Green)).Gap(24),
            Button.Close()),
        popup.instantBuyCurrencyScreen = StorePopups.TopUp(),
    ], Transition.Rise);

    public static RewatchDailyChallengeViewController Rewatch() => Screen<RewatchDailyChallengeViewController>(screen =>
    [
        Dim(),
        Pill(Amount(Icon.Diamond, screen.diamondAmountText = Label.Medium())).Anchor(Align.TopRight, -EdgeMargin, -18),
        Card(
            Ribbon("daily_rewatch_title_txt", Palette.Violet),
            Picture(DailyArt.Ghost, 110).Plays(Fx.Bob),
            Label.Body("daily_rewatch_txt"),
            Column(
                Button.Primary("daily_race_ghost_btn", Icon.Flag, "OnClickedRaceButton"),
                Button.Plain("daily_rewatch_btn", Icon.Eye, "OnClickedWatchButton"),
                Button.Plain("daily_board_btn", Icon.Ranking, "OnClickedNextButton")).Justified().MinSize(400)),
    ]);

    public static GhostIndicator Marker() => View<GhostIndicator>(marker =>
    {
        // Made before the tree because it is both kept in the marker and attached to the root at
        // the end.
        marker.objectFollowerScript = new GUIObjectFollower { Offset = new Vector3(0, 2.8f, 0), bottomReserve = HudControls.Height };
        // The 62 disc behind the 54 disc leaves a rim 4 wide. The ghost picture and the avatar
        // share the same 42 square, and the avatar starts without a picture.
        SceneObject face = Stack(
            Picture(Decor.Circle, 62).Tinted(Palette.Diamond),
            Picture(Decor.Circle, 54).Tinted(Palette.Violet),
            marker.noFacebookParentObject = Picture(DailyArt.Ghost, 42).Object,
            marker.avatarImage = Picture(null, 42)).Size(62);
        // Select is lazy; the spread runs it once, and that run is what registers the nine arrows
        // in the marker. The root starts hidden, with both fades handed to the marker.
        return Stack([.. Bearings.Select(bearing => Arrow(marker, bearing.Direction, bearing.Degrees))])
            .Holding(
                face,
                marker.playernameText = Label.Small().Outlined().MaxWidth(MarkerWidth - 20).CenterOn(Align.Center, 0, 68),
                marker.distanceText = Label.OfSize(34).Tinted(Palette.Diamond).Outlined().CenterOn(Align.Center, 0, -74))
            .Size(MarkerWidth, MarkerHeight).CenterOn(Align.Center).Untouchable().Having(marker.objectFollowerScript)
            .WithEffect(group => marker.fadeInEffect = group, Fx.Fade(0, 1, 0.3f))
            .WithEffect(group => marker.fadeOutEffect = group, Fx.FadeOut)
            .Hidden();
    });

    private static StatBlocksContainer Stat() => StatRows.Plain(StatWidth);

    private static SceneObject Offer(GhostOffer offer, string use, string key, Sprite icon, Color color)
    {
        // Three buttons for the same action, one per way of paying. None is hidden here, so the
        // offer's owner has to choose among them.
        return Row(
            offer.freeButtonObj = Way("Free", null),
            offer.withDiamondsButtonObj = Way("Diamonds", Pill(Amount(Icon.Diamond, offer.diamondsCostText = Label.Medium())).Pad(12, 0)),
            offer.withAdsButtonObj = Way("Ad", Picture(Icon.Video, 34).Object));

        // The handler name is put together from use and payment: "Race" and "Diamonds" give
        // OnClickedRaceForDiamonds. Green doubles as the sign of the default button, so
        // recolouring an offer also changes which one is the default.
        SceneObject Way(string payment, SceneObject? price) =>
            Button.Custom(color, $"OnClicked{use}For{payment}", Picture(icon, 34), Label.Medium(key), price)
                .MinSize(OfferWidth, 78).AsDefault(color == Palette.Green).Named(key).Object;
    }

    private static Widget Arrow(GhostIndicator marker, Direction direction, float degrees)
    {
        // The pointer sits 40 above the middle of the box and the box is what gets tilted, so the
        // pointer is carried round the face instead of turning on the spot.
        SceneObject arrow = Stack(Picture(DailyArt.Pointer, 36).CenterOn(Align.Center, 0, 40)).Size(62).Tilt(degrees).Hidden();
        marker.arrows.Add(new(direction, [arrow]));
        return arrow;
    }
}
