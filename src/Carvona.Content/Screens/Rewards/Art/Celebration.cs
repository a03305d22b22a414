/*
 * Supplies the parts that reward screens share, from rays and particles to item panels. ItemRow
 * creates its RewardPanel objects and appends them to the caller's list, whereas LargeItem fills
 * in a panel it is given; either way the caller reaches pictures and labels through the panel.
 * Effects play when shown or are handed over for the caller to start. Particles underlies the
 * twinkles here and the coins in Flights.
 */
namespace Carvona.Content.Screens;

/// <summary>What the reward screens have in common: rays, sparkles, a headline, a button's place and the items' panels.</summary>
public static class Celebration
{
    /// <summary>
    /// Spaces the tiles of ItemRow: the third waits 2 * 0.16 = 0.32, to which FirstItemDelay adds
    /// 0.4 when the row plays by itself.
    /// </summary>
    private const float SecondsBetweenItems = 0.16f;
    private const float FirstItemDelay = 0.4f;

    /// <summary>
    /// One material serves every Sunrise, since the colour is set on the Sunburst. A change to it
    /// would show in all of them.
    /// </summary>
    private static readonly Material RayStripes =
        new(new Shader("Carvona/Rays", "overlay.glsl") { Blend = BlendMode.Alpha, TwoSided = true, Define = "RAYS" });

    /// <summary>Turning rays and twinkling stars round its parent's centre.</summary>
    public static SceneObject Sunrise(float size, Color color) => Stack(
            Stack().Add(new Sunburst { resolution = 48, Color = color, Material = RayStripes }).Plays(Fx.Spin(seconds: 18)),
            Twinkles(size * 0.6f, size * 0.45f))
        .Size(size).Anchor(Align.Center).Untouchable().Named("Sunrise");

    public static ParticleEmitter Twinkles(float width, float height) => Particles("Twinkles", new ParticleEmitter
    {
        PlayOnEnable = true,
        Loop = true,
        Rate = 9,
        Area = new Vector3(width, height, 0),
        Shape = ParticleShape.Sparkle,
        Colors = [Color.White, Palette.Gold.Lighter(0.6f)],
        Size = (16, 44),
        Angle = 0,
        Lifetime = (0.7f, 1.3f),
        FadeIn = 0.4f,
        FadeOut = 0.6f,
    });

    /// <summary>An emitter at its parent's centre that works in canvas units and in real time.</summary>
    public static ParticleEmitter Particles(string name, ParticleEmitter emitter)
    {
        (emitter.RealTime, emitter.WorldSpace) = (true, false);
        // The stack of size 1 merely gives the emitter a point to sit on. The emitter itself is
        // returned, so callers get at its object through Object, as Flights does. RealTime and
        // WorldSpace are overwritten above, whatever the caller set.
        return Stack().Size(1).Anchor(Align.Center).Named(name).Add(emitter).Having(new ParticleGraphic());
    }

    /// <summary>
    /// Sits 276 above the centre, as Footer sits 290 below it, which leaves the band between them
    /// for the items.
    /// </summary>
    public static SceneObject Headline(Label title, Color color) => Ribbon(title, color).Pad(0).CenterOn(Align.Center, 0, 276);

    public static SceneObject Headline(string key, Color color) => Headline(Label.OfSize(38, key), color);

    public static SceneObject Footer(params ReadOnlySpan<Widget> buttons) => Row(buttons).Gap(24).CenterOn(Align.Center, 0, -290);

    public static Button Continue(string? handler, string key = "common_continue") =>
        Button.Primary(key, Icon.Check, handler).MinSize(280, 72).Shiny();

    /// <summary>A row of tiles that pop up one after another, when shown or when the effects handed to the list are played.</summary>
    public static SceneObject ItemRow(List<RewardPanel> panels, int count, Action<PXEffectsGroup>? addEffect = null)
    {
        SceneObject row = Row().Gap(22).Named("Items");
        // A count of zero leaves the row empty and the list untouched.
        for (int i = 0; i < count; i++)
        {
            Fx entrance = Fx.All(Fx.PopIn, Fx.Sound("sfx_reward_coin"));
            SceneObject tile = ItemTile(out RewardPanel panel);
            // Appended, so panel i belongs to tile i only if the list came in empty.
            panels.Add(panel);
            float delay = i * SecondsBetweenItems;
            if (addEffect is null)
            {
                // Nobody triggers these effects, so they carry the initial wait themselves: the
                // tiles start at 0.4, 0.56, 0.72 and so on.
                tile.Plays(entrance.After(FirstItemDelay + delay));
                panel.textRewardValue!.Plays(Fx.CountUp.After(FirstItemDelay + delay));
            }
            else
            {
                // Here the caller decides when to begin, so FirstItemDelay is left out and only
                // the spacing between tiles remains. The tiles also slide in.
                tile.WithEffect(addEffect, entrance.After(delay), Fx.SlideIn(0, -170).After(delay));
                // The same delay as the tile's, so each number counts up as its tile arrives.
                panel.textRewardValue!.WithEffect(addEffect, Fx.CountUp.After(delay));
            }
            row.Holding(tile);
        }
        return row;
    }

    /// <summary>One item, large enough to be all that a screen shows.</summary>
    public static SceneObject LargeItem(RewardPanel panel) => panel.parentObject = Stack(
            Confetti(whenShown: false).Changed(o => panel.inEffects.Add(o.Effect(Fx.Particles(o.Get<ParticleEmitter>()!)))),
            Stack(panel.imageReward = Picture(null, 380, 300).Plays(Fx.Bob)).Size(380, 300).Offset(0, 46)
                .WithEffect(panel.inEffects.Add, Fx.PopIn, Fx.Sound("sfx_reward_reveal")),
            panel.textRewardValue = Label.Huge().CenterOn(Align.Center, 0, -146)
                .WithEffect(panel.inEffects.Add, Fx.StampIn.After(0.15f), Fx.CountUp.After(0.15f)),
            panel.textRewardName = Label.OfSize(56).Outlined().MaxWidth(640).CenterOn(Align.Center, 0, -140)
                .WithEffect(panel.inEffects.Add, Fx.StampIn.After(0.15f)))
        .Untouchable().Named("Item");

    private static SceneObject ItemTile(out RewardPanel panel)
    {
        // Picture and amount start out empty; whoever receives the panel has to fill in both. The
        // same widgets are placed in the tile below, so what is set through the panel shows there.
        panel = new RewardPanel { imageReward = Picture(null, 100), textRewardValue = Label.OfSize(32).Outlined().MaxWidth(130) };
        return panel.parentObject = Stack(
                Picture(Decor.Glow, 146).Tinted(Palette.Diamond.WithAlpha(0.55f)),
                panel.imageReward.Offset(0, 20),
                Frame(Palette.Gold, 26),
                panel.textRewardValue.CenterOn(Align.Bottom, 0, 27))
            .Size(150, 156).Backed(Palette.Slate, 26).Glazed(Palette.Slate).Named("Item");
    }
}
