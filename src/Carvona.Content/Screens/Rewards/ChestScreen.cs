/*
 * Builds the chest reward screen, where four chests of one size share one place and the items
 * appear above them. Chests makes the view that SuperPrizeScreen reuses with its own leave button,
 * and Hint makes the tap hint for both screens. Each builder creates scene objects and also stores
 * them, with their effects, in the fields of the view or screen it is given. Taps return to the
 * screen by handler name.
 */
using static Carvona.Content.Screens.Celebration;

namespace Carvona.Content.Screens;

public static class ChestScreen
{
    private const float ChestSize = 380;
    private const float ChestHeight = -66;

    /// <summary>A tap anywhere in the chest's glow opens it too.</summary>
    private const float ChestReach = 620;

    /// <summary>
    /// Swings to both sides with shrinking peaks and ends at 0, where it began, so the chest
    /// finishes upright.
    /// </summary>
    private static readonly KeyedCurve Rattle = KeyedCurve.Smooth((0, 0), (0.15f, 1), (0.38f, -0.9f), (0.6f, 0.6f), (0.8f, -0.3f), (1, 0));
    /// <summary>
    /// Dips before it overshoots. In Chests it drives a scale from 1 to 1.2 over 0.7, so the lowest
    /// point is 1 - 0.8 × 0.2 = 0.84 at 0.35, and the peak is 1.2 at 0.476. The opening sound at
    /// 0.36 and the coins at 0.42 fall between the two, so a change of curve or length needs new
    /// delays.
    /// </summary>
    private static readonly KeyedCurve CrouchAndLeap = KeyedCurve.Smooth((0, 0), (0.5f, -0.8f), (0.68f, 1), (0.86f, -0.15f), (1, 0));

    public static SimpleChestRewardViewController Build() => Screen<SimpleChestRewardViewController>(screen =>
    [
        screen.chestRewardView = Chests(screen, Continue(null).Calling("OnContinueClick", screen)),
        Headline(screen.textTitle = Label.OfSize(38), Palette.Violet),
        Hint(out screen.textTapToOpen),
    ]);

    /// <summary>
    /// Get comes after Untouchable and its result is taken as not null, so keep that order.
    /// </summary>
    public static SceneObject Hint(out CanvasGroup group)
    {
        SceneObject hint = Footer(
            Row(Picture(Icon.Hand, 40).Outlined(), HudControls.EnterCap(), Label.OfSize(32, "chest_taptoopen_txt").Outlined()).Gap(10)
                .Plays(Fx.Pulse));
        group = hint.Untouchable().Get<CanvasGroup>()!;
        return hint;
    }

    /// <summary>The four chests and the items above them. A chest calls the screen's OnOpenChestClick.</summary>
    /// <param name="leave">Appears once the items are out.</param>
    public static ChestRewardView Chests(PXViewController screen, Button leave) => View<ChestRewardView>(view =>
    {
        (view.closedChestWaitTime, view.openBounceWaitTime, view.openWaitTime, view.openEffectsWaitTime) = (1.8f, 0.42f, 0.15f, 1.3f);
        // Both emitters are made first, because each goes into the stack and also into an effect
        // that sets it off. With whenShown false, the confetti is left to openChestPartyEffect.
        ParticleEmitter confetti = Confetti(whenShown: false);
        ParticleEmitter coins = CoinFountain();
        return Stack(
            Picture(Decor.Glow, 620).Tinted(Palette.Violet.WithAlpha(0.8f)).Offset(0, ChestHeight).Untouchable()
                .WithEffect(out view.closedChestEffect, Fx.Pulse),
            Stack(
                    view.bronze = Chest(ChestLook.Bronze, view, screen),
                    view.silver = Chest(ChestLook.Silver, view, screen),
                    view.gold = Chest(ChestLook.Gold, view, screen),
                    view.platinum = Chest(ChestLook.Platinum, view, screen))
                .Size(ChestSize).Offset(0, ChestHeight)
                .WithEffect(out view.openChestBounceEffect, Fx.Scale(1, 1.2f, 0.7f, curve: CrouchAndLeap), Fx.Wobble.Lasting(0.4f),
                    Fx.Sound("sfx_reward_chestshake"), Fx.Sound("sfx_reward_chestopen").After(0.36f), Fx.Particles(coins).After(0.42f)),
            coins.Offset(0, ChestHeight),
            confetti,
            Items(view),
            Footer(leave).WithEffect(out view.openChestPartyEffect, Fx.Particles(confetti), Fx.PopIn.After(1.2f)));
    });

    /// <summary>
    /// The layouts for one to four items lie over each other in a group that starts at alpha 0, so
    /// the items stay unseen until that group is faded in.
    /// </summary>
    private static SceneObject Items(ChestRewardView view)
    {
        SceneObject items = Stack(
            view.rewardViewOne = ItemPlaces(1), view.rewardViewTwo = ItemPlaces(2),
            view.rewardViewThree = ItemPlaces(3), view.rewardViewFour = ItemPlaces(4)).Faded(0).Untouchable();
        view.rewardsContainer = items.Get<CanvasGroup>()!;
        return items.WithEffect(out view.rewardsFadeOutEffect, Fx.Fade(1, 0, 0.15f, Fx.Rewind.Never));
    }

    private static ChestRewardsContainer ItemPlaces(int count) => View<ChestRewardsContainer>(places =>
        ItemRow(places.chestRewards, count, places.openChestRewardEffects.Add).CenterOn(Align.Center, 0, 146));

    private static ChestContainerObject Chest(ChestLook look, ChestRewardView view, PXViewController screen) =>
        View<ChestContainerObject>(chest =>
        {
            (chest.closedSprite, chest.openSprite) = (look.Closed, look.Open);
            chest.chestImage = Picture(look.Closed, ChestSize).Untouchable();
            // The tween is added switched off, so the chest keeps still until something enables it
            // through closedChestTweens.
            view.closedChestTweens.Add(chest.chestImage.Object.Add(
                new TweenRotation { to = new Vector3(0, 0, 6), duration = 0.55f, animationCurve = Rattle, Enabled = false }));
            // Must be set before the stack below is built, since the wider reach object takes this
            // button as its owner.
            chest.buttonChest = Button.Around(Stack().Size(ChestSize, 350).Named("Chest"), radius: 40)
                .Calling("OnOpenChestClick", screen).AsDefault();
            return chest.chestContainer = Stack(
                new SceneObject("ChestReach").Size(ChestReach).Add(new ButtonColliderUtil { owningButton = chest.buttonChest }).Object,
                chest.sunburstContainer = Sunrise(940, Color.Hex(look.Rays)).Offset(0, 30).Plays(Fx.PopIn).Hidden(),
                chest.chestImage,
                chest.buttonChest);
        });

    private static ParticleEmitter CoinFountain() => Particles("Coins", new ParticleEmitter
    {
        Sprite = Icon.Gold,
        Duration = 0.5f,
        Burst = 12,
        Rate = 40,
        Area = new Vector3(160, 0, 0),
        Spread = 38,
        Speed = (700, 1150),
        Gravity = 1900,
        Size = (30, 50),
        Spin = (-300, 300),
        Lifetime = 1.4f,
        FadeOut = 0.2f,
    });
}
