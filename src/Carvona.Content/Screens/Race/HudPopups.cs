/*
 * Builds the short-lived signs of a race: the start countdown, the last seconds, checkpoints,
 * stunts, air time and hints about a better ride. Each method creates the visuals and adds their
 * effects to lists on the HUD, through which they can be played later. Stunt and AirTime share
 * Popup, which nests its holders so that bounce, entry and exit each have an object of their own.
 * Shout, Numeral and Beat supply the common lettering, numbers and timing.
 */
namespace Carvona.Content.Screens;

/// <summary>What flashes up during a race.</summary>
public static class HudPopups
{
    private const int CountFrom = 3;
    private const int LastSecondsFrom = 5;
    /// <summary>
    /// Splits the whole countdown evenly, so changing its length keeps the numbers and the final
    /// call in step.
    /// </summary>
    private const float BeatSeconds = GameHUDViewController.CountdownSeconds / CountFrom;

    /// <summary>
    /// One colour for each number, from 3 down to 1. The countdown runs over this list, so its
    /// length has to match CountFrom.
    /// </summary>
    private static readonly Color[] Lights = [Palette.Warning, Palette.Amber, Palette.Gold];

    /// <summary>
    /// The delays are part of the effects, so the whole list can be started at once: 3 comes at
    /// beat 0, 2 at beat 1, 1 at beat 2, and the final shout when the countdown has run out.
    /// </summary>
    public static SceneObject Countdown(GameHUDViewController hud) => Stack(
    [
        .. Lights.Select((color, beat) => Numeral(CountFrom - beat, color, 150)
            .WithEffect(hud.countdownEffects.Add, Beat(BeatSeconds, "sfx_game_countdown").After(beat * BeatSeconds))),
        Shout("hud_go_txt", 130, Palette.Green).Tilt(4)
            .WithEffect(hud.countdownEffects.Add, Beat(0.7f, "sfx_game_go").After(GameHUDViewController.CountdownSeconds)),
    ]).Size(1).Untouchable().Named("Countdown");

    /// <summary>
    /// Second 0 shows 5 and second 4 shows 1. Each flash lasts 0.8 seconds, which leaves a gap of
    /// 0.2 before the next number.
    /// </summary>
    public static SceneObject LastSeconds(GameHUDViewController hud) => Stack(
    [
        .. Enumerable.Range(0, LastSecondsFrom).Select(second => Numeral(LastSecondsFrom - second, Palette.Warning, 104)
            .WithEffect(hud.lastSecondsCountdownEffects.Add, Beat(0.8f, "sfx_game_countdown").After(second))),
    ]).Size(1).Untouchable().Named("LastSeconds");

    public static SceneObject Checkpoint(GameHUDViewController hud) => Column(
            Pill(Palette.Green, Picture(Icon.Checkpoint, 34), Label.OfSize(30, "hud_checkpoint_txt").Outlined(Palette.Green.Shaded(0.62f)))
                .Pad(24, 6).Glazed(Palette.Green),
            hud.imageGameTimeComparison = DigitTimer(signed: true).Scale(0.7f).Hidden())
        .Gap(0).Untouchable().Named("Checkpoint").WithEffect(hud.checkpointEffects.Add, Fx.Flash(1.6f));

    public static SceneObject Stunt(GameHUDViewController hud)
    {
        hud.textObstacleBonusMultiplier = Label.Medium().Outlined(Palette.Violet.Shaded(0.65f));
        // The multiplier's label is made before this because Sticker takes it as a finished part.
        // The headline has no key, since its words depend on the stunt.
        SceneObject popup = Popup(hud.obstacleBonusEffects, "sfx_game_stunt", Column(
            hud.textObstacleBonus = Shout(null, 44, Palette.Gold).MaxWidth(360),
            Row(
                Amount(hud.imageIconGoldObstacles = Picture(Icon.Gold, 46), hud.textDelayedScore = Label.OfSize(38).Outlined()),
                Sticker(hud.textObstacleBonusMultiplier, Palette.Violet, 70))).Gap(0).Tilt(-4));
        // The coins stand beside the popup, not in it, so its tilt, scaling and fading do not
        // touch them.
        return Stack(popup, hud.delayedScoreParticleEffect = CoinShower()).Size(1).Named("Stunt");
    }

    public static SceneObject AirTime(GameHUDViewController hud) => Popup(hud.airtimeBonusEffects, "sfx_gui_tick", Column(
        Shout("hud_airtime_txt", 32, Palette.Diamond).MaxWidth(300),
        hud.textAirTimeAmount = Label.OfSize(54).Outlined(),
        hud.airTimeScoreParent = Amount(hud.imageIconAirTimeScore = Picture(null, 36), hud.textAirScoreAmount = Label.Medium().Outlined()))
        .Gap(-6).Tilt(4)).Named("AirTime");

    /// <summary>
    /// Adds a new panel to the HUD at each call, so call it once for each hint. The inner row
    /// starts hidden and carries the effects, while the outer row is what the caller places.
    /// </summary>
    public static SceneObject BetterRide(GameHUDViewController hud, string key)
    {
        var panel = new GameHUDViewController.BetterUIContainer { rideImage = Picture(Icon.Bike, 84) };
        hud.betterUIContainers.Add(panel);
        SceneObject tile = Row(panel.rideImage, Label.Small(key).Wrapped().MaxWidth(310), Picture(Icon.Upgrade, 44).Tinted(Palette.Green))
            .Pad(20, 6).Backed(Palette.Navy, 24).Holding(Frame(Palette.Gold, 24, 3));
        // The fade must not rewind, or the panel would be opaque again before ThenHide takes it
        // away.
        return Row(Row(Button.Around(tile, nameof(hud.OnBetterRideUIPress), 24).PointerOnly().Named(key)).Hidden()
            .WithEffect(panel.panelInEffects.Add, Fx.SlideIn(0, -80), Fx.Sound("sfx_gui_swoosh"))
            .WithEffect(panel.panelOutEffects.Add, Fx.Fade(1, 0, 0.2f, Fx.Rewind.Never), Fx.ThenHide));
    }

    /// <summary>Large outlined letters that run from white down to a colour.</summary>
    public static Label Shout(string? key, float size, Color color)
    {
        Label label = Label.OfSize(size, key).Outlined().Tinted(color.Lighter(0.75f));
        // The tint above gives the light top of the letters; this sets the full colour at their
        // foot.
        label.BottomColor = color;
        return label;
    }

    /// <summary>
    /// Ring and digits scale with the size: at 150 the ring is 7.5 thick and the digits are 99
    /// high.
    /// </summary>
    private static SceneObject Numeral(int number, Color color, float size) =>
        Stack(Frame(Color.White, FullyRound, size * 0.05f), Label.OfSize(size * 0.66f).Saying($"{number}").Outlined(color.Shaded(0.62f)))
            .Size(size).Backed(color, FullyRound).Glazed(color);

    /// <summary>
    /// Flash and sound are joined first, so a delay put on the result moves both together.
    /// </summary>
    private static Fx Beat(float seconds, string sound) => Fx.All(Fx.Flash(seconds), Fx.Sound(sound));

    // The way out has a holder of its own, so that it never fights the way in.
    private static SceneObject Popup(ScoreEffectContainer effects, string sound, SceneObject content) => Stack(
            Stack(content.WithEffect(effects.bounceEffects.Add, Fx.Bounce, Fx.Sound(sound)))
                .WithEffect(effects.inEffects.Add, Fx.FadeIn.Lasting(0.08f), Fx.PopIn, Fx.Sound(sound)))
        .Size(1).Untouchable().WithEffect(effects.outEffects.Add, Fx.FadeOut, Fx.Scale(1, 0.7f, 0.18f));

    /// <summary>A settled chain's coins, thrown towards the counter.</summary>
    private static ParticleEmitter CoinShower() => Stack().Size(1).Named("Coins").Add(new ParticleEmitter
    {
        RealTime = true,
        WorldSpace = false,
        Sprite = Icon.Gold,
        Rate = 50,
        Duration = 0.25f,
        Direction = new Vector3(-1, 0.13f, 0),
        Spread = 3,
        Speed = (1500, 1700),
        Lifetime = 0.56f,
        Size = (30, 42),
        FadeOut = 0.15f,
    }).Having(new ParticleGraphic());
}
