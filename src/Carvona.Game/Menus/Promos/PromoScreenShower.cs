/*
 * A promotion is chosen by walking the saved sequence, and a routine then takes it from start to
 * end. The routine finds the screen, dims the menu, pushes the screen on the promotion stack,
 * waits until it has been popped and undoes the dimming. The main stack is disabled in between and
 * must be enabled again before the routine ends, or the menu would stay dead.
 */
namespace Carvona.Game.Menus;

/// <summary>Shows promotions on a navigation stack of its own, over the dimmed menu.</summary>
public sealed partial class PromoScreenShower : SingleSceneSingleton<PromoScreenShower>
{
    private const float DelaySeconds = 1;
    private const float BackgroundOutSeconds = 0.5f;

    public PXNavigationController mainNavigationController = null!;

    /// <summary>Its root is an empty screen, to which a promotion pops.</summary>
    public PXNavigationController promoNavigationController = null!;
    public SceneObject backgroundPanel = null!;
    public List<PXEffectsGroup> backgroundInEffects = [];
    public List<PXEffectsGroup> backgroundOutEffects = [];
    public AppPromoViewController? crossAppPromo;
    public PXViewController? levelEditorTeaseViewController;
    public PXViewController? rateAppPromo;

    public bool IsShowing => backgroundPanel.ActiveSelf;

    public void ShowPromo(PromoType promo) => StartRoutine(ShowPromoInternal(promo, null, DelaySeconds));

    /// <summary>
    /// The callback runs only after a shown promotion has gone, and only with true. When Unkown is
    /// returned it does not run, so the caller must check the result.
    /// </summary>
    public PromoType ShowRewardedPromo(Action<bool>? finishedCallback)
    {
        // The search starts at the saved cursor and saves the place after its find. With the
        // cursor at 4 and codes 4 and 5 Unkown, code 6 is returned and 7 is saved.
        PromoType promo = DetermineRewardedPromoPopup(PlayerData.PromotypeToShowIndex, 0);
        if (promo != PromoType.Unkown)
            StartRoutine(ShowPromoInternal(promo, finishedCallback, 0));
        else if (GameController.debugMessagesActive)
            Log.Error("Skipping RewardedPromo - invalid PromoType");
        return promo;
    }

    protected override void OnCreate() => SetInstance(this);

    /// <summary>
    /// A code listed here is also withheld from the ordinary promotions once the player has bought
    /// anything, because Claim asks this method too.
    /// </summary>
    private static CrossGameType? SisterGameOf(PromoType promo) => promo switch
    {
        PromoType.Pelagor => CrossGameType.Pelagor,
        PromoType.BelmoraPromo => CrossGameType.Belmora,
        PromoType.Carvona => CrossGameType.Elmsy,
        PromoType.CarvonaVantor => CrossGameType.Vantor,
        _ => null,
    };

    private PXViewController? PrepareScreen(PromoType promo)
    {
        if (SisterGameOf(promo) is not { } game)
            return promo switch { PromoType.Rate => rateAppPromo, PromoType.LevelEditor => levelEditorTeaseViewController, _ => null };
        // The four sister games share one screen, so it must be told the game before it is pushed.
        crossAppPromo?.SetCrossGameType(game);
        return crossAppPromo;
    }

    private IEnumerator<Wait> ShowPromoInternal(PromoType promo, Action<bool>? callback, float delayInSeconds)
    {
        yield return Wait.Seconds(delayInSeconds);
        // A promotion without a screen here ends the routine before the menu is dimmed or the
        // banner hidden.
        if (PrepareScreen(promo) is not { } screen)
            yield break;

        yield return StartRoutine(EnableBackground(true));
        yield return Wait.Until(() => !mainNavigationController.IsInTransition);
        Log.Info("Disabling banners in PromoScreenShower");
        QuorAds.HideBanner();

        // The back key belongs to the promotion alone.
        mainNavigationController.Enabled = false;
        promoNavigationController.PushViewController(screen);
        // Both conditions are needed: the screen must have left the top and its transition must
        // have ended before the menu is enabled.
        yield return Wait.Until(() =>
            !promoNavigationController.IsInTransition && promoNavigationController.LocalTopViewController != screen);
        mainNavigationController.Enabled = true;

        yield return StartRoutine(EnableBackground(false));
        callback?.Invoke(true);
    }

    private IEnumerator<Wait> EnableBackground(bool enabled)
    {
        if (IsShowing == enabled)
            yield break;
        if (enabled)
        {
            backgroundPanel.SetActive(true);
            yield return Wait.Frame;
            backgroundInEffects.ForEach(effect => effect.Play(true));
            yield break;
        }

        backgroundOutEffects.ForEach(effect => effect.Play(true));
        // The panel stays active while the out effects play, so IsShowing remains true for that
        // half second.
        yield return Wait.RealSeconds(BackgroundOutSeconds);
        backgroundPanel.SetActive(false);
    }
}
