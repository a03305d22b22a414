/*
 * Shows a pack for sale, with the preview stage running behind it, and takes the player through
 * buying or leaving. SetData loads the pack into the stage, ViewWillAppear fills the panels and
 * starts the stage, and ViewDidAppear unlocks the way back. A purchase hides the controls, brings
 * up the reward display and stops the stage; when this screen appears again, hasPurchased makes it
 * skip its set-up and go straight back. While backButtonIsBlocked is set, Back, OnNoThanksClicked
 * and OnPurchasePack do nothing.
 */
namespace Carvona.Game.Store;

/// <summary>Sells one pack in front of the preview stage.</summary>
public sealed partial class PackPreviewViewController : PXViewController
{
    private const string AllInRewardKey = "pack_all_character_ride";

    /// <summary>
    /// Matched as parts of the product id, so an id that ends in ".allvehiclepack" brings up the
    /// ramp whatever stands before it.
    /// </summary>
    private static readonly string[] RampProducts = ["alloutfits", ".allvehiclepack"];

    public CanvasGroup canvasGroup = null!;
    public List<PXEffectsGroup> loopingEffectsToStart = [];
    public Button buttonContinue = null!;
    public SceneObject objectPurchasingOverlay = null!;
    [MayBeAbsent] public SceneObject? statsPanelObject;
    public SceneObject buyPanelGameobject = null!;
    public PlayerStatsViewController playerStatsViewController = null!;

    /// <summary>Lies behind the screen's controls, so that a drag anywhere else moves the view of the stage.</summary>
    public PreviewCameraNav previewCameraNav = null!;

    private DataIAPPack pack = null!;
    private string originLocation = "";
    private string selectedIdentifier = "";
    private bool inputIsBlocked;
    private bool backButtonIsBlocked;
    private bool hasPurchased;

    private static PreviewModeHandler PreviewStage => PreviewModeHandler.Instance;

    private static MainMenuBackgroundCamera? Background => SceneContainerObject.GetReference(Constants.C_SCENE_CHARACTERRIDEINMENU)
        ?.GetInChildren<MainMenuBackgroundCamera>(includeInactive: true);

    /// <summary>Call it before pushing the screen.</summary>
    public void SetData(DataIAPPack pack, string originLocation, string selectedIdentifier)
    {
        (this.pack, this.originLocation, this.selectedIdentifier) = (pack, originLocation, selectedIdentifier);
        (inputIsBlocked, backButtonIsBlocked, hasPurchased) = (false, true, false);
        // The line-up is read here already, since ViewWillAppear asks for its counts before it
        // starts the stage.
        PreviewStage.LoadPackData(pack);
    }

    public override void ViewWillAppear(bool animated)
    {
        base.ViewWillAppear(animated);
        PlayerStatsViewController.CurrentBackAction = Back;
        // By now OnBought has hidden the stage and so cleared its line-up; setting up again would
        // show counts of 0.
        if (hasPurchased)
            return;

        canvasGroup.Alpha = 1;
        buyPanelGameobject.SetActive(true);
        shouldShowLimitedOffer = pack.IsOnSale;
        saleEffectsOnShow.ForEach(effect => effect.ResetTweensManual());
        ShowWayOut(didComeFromGameplay: originLocation == QuorWalletUtil.Reason_PromoComingFromGameplay);
        UpdateValues();
        UpdatePricing();
        PreviewStage.Show(rampMode: RampProducts.Any(pack.iap.Contains));
        // Only after Show does Viewpoint give the camera of the chosen mode, and the place it has
        // at this moment becomes the centre of the drag's reach.
        previewCameraNav.Camera = PreviewStage.Viewpoint;
        TrackClick("Open");
    }

    /// <summary>After a purchase it appears only because the reward screen has gone, and then it leaves too.</summary>
    public override void ViewDidAppear(bool animated)
    {
        backButtonIsBlocked = false;
        if (hasPurchased)
        {
            Back();
            return;
        }

        GameController.Instance.HideWorldmapView();
        ShowBackground();
        statsPanelObject?.SetActive(false);
        if (shouldShowLimitedOffer)
            Play(saleEffectsOnShow);
        CVEvents.SetCurrentScreen(QuorWalletUtil.Location_PackPreview);
        base.ViewDidAppear(animated);
        Play(loopingEffectsToStart);
    }

    public override void ViewWillDisappear(bool animated)
    {
        PlayerStatsViewController.ReleaseBackAction(Back);
        playerStatsViewController.ShowPlayerStats();
        playerStatsViewController.ShowBackButton();
        base.ViewWillDisappear(animated);
        Background?.FadeToNormalBackground();
    }

    public override void Back()
    {
        // The overlay is up while a purchase runs; leaving then would take the screen away under
        // it.
        if (backButtonIsBlocked || objectPurchasingOverlay.ActiveSelf)
            return;
        (hasPurchased, backButtonIsBlocked) = (false, true);
        // After a purchase OnBought has hidden the stage already, and this call does nothing.
        PreviewStage.Hide();
        base.Back();
    }

    public void OnNoThanksClicked()
    {
        if (inputIsBlocked || backButtonIsBlocked)
            return;
        TrackClick("Close");
        // Stays set until the next SetData, so a second tap is ignored.
        inputIsBlocked = true;
        Back();
    }

    public void OnPurchasePack()
    {
        if (!backButtonIsBlocked)
            Checkout.Buy(pack.GetNewIAPPrice(), objectPurchasingOverlay, OnBought);
    }

    private static void Play(List<PXEffectsGroup> effects) => effects.ForEach(effect => effect.Play(true));

    /// <summary>
    /// One of two exits is shown: the continue button after gameplay, the back button otherwise.
    /// </summary>
    private void ShowWayOut(bool didComeFromGameplay)
    {
        PlayerStatsViewController.CanPlayTransition = false;
        playerStatsViewController.HidePlayerStats();
        buttonContinue.Object.SetActive(didComeFromGameplay);
        if (didComeFromGameplay)
            playerStatsViewController.HideBackButton();
        else
            playerStatsViewController.ShowBackButton();
    }

    private void ShowBackground()
    {
        var shading = GameController.DataSheet.IAPPacks.GetOverrideMaterialTypeForFirstRideInPack(pack.id);
        if (shading is ShadingType.NEON or ShadingType.Christmas)
            Background?.FadeToWorld2Background();
        else
            Background?.FadeToNormalBackground();
    }

    /// <summary>
    /// The flags are set before the reward display opens, because ViewWillAppear and ViewDidAppear
    /// must see hasPurchased when it has gone. The alpha of 0 lasts until ViewWillAppear sets up
    /// the next pack.
    /// </summary>
    private void OnBought()
    {
        (hasPurchased, backButtonIsBlocked, canvasGroup.Alpha) = (true, true, 0);
        Checkout.ShowPack(pack.packRewardKey == AllInRewardKey ? RewardSource.IAP : RewardSource.IAPPack, pack);
        TrackClick(Checkout.PurchaseSuccessAction);
        Checkout.TrackPack(pack, originLocation);
        PreviewStage.Hide();
    }

    private void TrackClick(string action) => CVEvents.TrackPreviewPackPopupClick(pack.iap, action, selectedIdentifier, originLocation);
}
