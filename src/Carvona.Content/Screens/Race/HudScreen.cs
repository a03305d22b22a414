/*
 * Builds the race overlay in two variants: Build for the one who rides, BuildForObserver for a
 * recorded run. In both, the widget expressions assign the controller's fields while the list is
 * evaluated, so one pass yields the tree and the references the controller works with. Readouts
 * holds what the variants share; gold, popups and controls are wired up only by Build.
 */
namespace Carvona.Content.Screens;

/// <summary>The screen over a running race. It keeps to the edges and leaves the middle to the track.</summary>
public static class HudScreen
{
    /// <summary>
    /// Offsets count upwards and to the right from the anchor, so -18 lies 18 units below the top
    /// edge. The right-hand PauseButton negates EdgeMargin for the same reason.
    /// </summary>
    private const float TopMargin = -18;
    private const float BarHeight = 60;

    private static readonly Color Glass = Palette.Night.WithAlpha(0.62f);

    public static GameHUDViewController Build() => Screen<GameHUDViewController>(hud =>
    [
        hud.ghostIndicator = GhostScreens.Marker(),
        .. Readouts(hud),
        Gold(hud).Anchor(Align.TopLeft, EdgeMargin, TopMargin),
        SuperPrizeButton.Build(hud.OnSuperPrizeButtonClick, duringRace: true).Scale(0.75f).Anchor(Align.TopLeft, EdgeMargin, -90),
        HudPopups.Stunt(hud).CenterOn(Align.Top, 310, -160),
        HudPopups.AirTime(hud).CenterOn(Align.Top, -310, -160),
        HudPopups.Checkpoint(hud).CenterOn(Align.Top, 0, -170),
        HudPopups.BetterRide(hud, "hud_recommended_ride_txt").Anchor(Align.Bottom, 0, EdgeMargin),
        HudPopups.BetterRide(hud, "hud_weak_ride_txt").Anchor(Align.Bottom, 0, EdgeMargin),
        .. HudControls.Build(hud),
        hud.instantBuyDiamondsView = StorePopups.TopUp(),
        hud.storeIAPPopupView = StorePopups.DiamondOffer(),
    ], Transition.Fade).Shown();

    /// <summary>For watching a recorded run: nothing to steer and nothing to earn.</summary>
    public static GameHUDViewController BuildForObserver() => Screen<GameHUDViewController>(hud =>
    [
        .. Readouts(hud),
        Row(Picture(Icon.Eye, 32).Tinted(Palette.Warning).Plays(Fx.Blink), Label.Medium("hud_replay_txt"))
            .Pad(20, 0).Height(BarHeight).Backed(Glass, FullyRound).Anchor(Align.TopLeft, EdgeMargin, TopMargin),
    ], Transition.Fade).Shown();

    /// <summary>
    /// Also hands over the gold and score sprites, so either variant must go through here to have
    /// them.
    /// </summary>
    private static Widget[] Readouts(GameHUDViewController hud)
    {
        (hud.iconGoldMediumNormal, hud.iconGoldMediumDoubled, hud.iconScore) = (Icon.Gold, RaceArt.DoubledGold, Icon.GoldTrophy);
        return
        [
            Clock(hud).Anchor(Align.Top, 0, TopMargin),
            HudPopups.Countdown(hud).CenterOn(Align.Center, 0, 90),
            HudPopups.LastSeconds(hud).CenterOn(Align.Center, 0, 130),
            PauseButton(hud).Anchor(Align.TopRight, -EdgeMargin, TopMargin),
        ];
    }

    private static SceneObject Clock(GameHUDViewController hud) => Column(
        Row(hud.imageGameTime = DigitTimer(signed: true).Scale(0.82f).Offset(-9, 0)).Height(BarHeight).Backed(Glass, FullyRound),
        StarsInReach(),
        Row(hud.scoreTextIcon = Picture(Icon.GoldTrophy, 40).Object, hud.textGameScore = Label.OfSize(38).Outlined()).Gap(6))
        .Gap(2).Untouchable().Named("Clock");

    /// <summary>
    /// Each empty star holds a full one on top. Losing a star plays that full one's effect, which
    /// fades it while it doubles in size and so uncovers the socket. The effects reach lossEffects
    /// from left to right.
    /// </summary>
    private static StarPace StarsInReach() => View<StarPace>(pace => Row([.. Enumerable.Range(0, 3).Select(_ =>
        Picture(Icon.StarEmpty, 34)
            .Holding(Picture(Icon.StarFull, 34).WithEffect(pace.lossEffects.Add, Fx.FadeOut.Lasting(0.4f), Fx.Scale(1, 2, 0.4f))))])
        .Gap(2));

    private static SceneObject Gold(GameHUDViewController hud)
    {
        // At 68 wide and centred 28 from the left edge, the icon spans -6 to 62; the inset of 72
        // below keeps the amount clear of it.
        hud.imageIconGoldTopLeft = Picture(Icon.Gold, 68).CenterOn(Align.Left, 28, 0);
        hud.goldEffects.bounceEffects.Add(hud.imageIconGoldTopLeft.Effect(Fx.Bounce));
        // AddRange takes what bounceEffects holds at this moment, so the Add above has to come
        // first.
        hud.goldEffects.inEffects.AddRange(hud.goldEffects.bounceEffects);
        return Row(hud.textGoldAmount = Label.OfSize(34).Tinted(Palette.Gold.Lighter(0.35f)).Saying("0"), hud.imageIconGoldTopLeft)
            .Pad(new Insets(72, 0, 26, 0)).Height(BarHeight).MinSize(150).Backed(Glass, FullyRound).Untouchable().Named("Gold");
    }

    private static HoldButton PauseButton(GameHUDViewController hud) => Swell.Dress(
        Stack(Picture(Icon.Pause, 30)).Size(BarHeight).Backed(Glass, FullyRound).Named("Pause")
            .Add(new HoldButton { onHeld = hud.OnButtonMenuPress, PressKey = Key.Escape }), (int)BarHeight);
}
