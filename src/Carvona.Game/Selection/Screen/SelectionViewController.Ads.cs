namespace Carvona.Game.Selection;

// The buttons that earn diamonds by a rewarded video or on the offer wall; when they can be offered is a SelectionAds.
public sealed partial class SelectionViewController
{
    public SceneObject watchVideoContainer = null!;
    public Label textWatchVideoReward = null!;
    public SceneObject offerWallContainer = null!;
    [MayBeAbsent] public OfferWallHandler? offerWallHandler;

    public void OnWatchVideoButtonClick()
    {
        CVEvents.TrackClickedMainMenuButton("Watch Video");
        OnWatchVideoForRewardButtonClick();
    }

    public void OnWatchVideoForRewardButtonClick() => ads.ShowVideoForDiamonds();

    public void OnOfferWallButtonClick()
    {
        CVEvents.TrackClickedMainMenuButton("Offer Wall");
        offerWallHandler?.RequestAndOpenOfferwall(QuorWalletUtil.Reason_OfferWallButtonSelection);
    }
}
