/*
 * Opens the offer wall at once if it is available, and otherwise remembers the request. While
 * enabled, the component follows the wrapper's availability; the first true value opens the wall
 * for a remembered request. OnFrame gives up after the timeout with an error popup. Opening and
 * giving up both go through CancelAutoOpenOfferwall, which forgets the request and hides the
 * overlay.
 */
namespace Carvona.Game.Services;

/// <summary>Opens the offer wall for a screen's button, waiting a few seconds for it under an overlay if need be.</summary>
public sealed class OfferWallHandler : Component
{
    public SceneObject? objectPurchasingOverlay;

    private bool offerWallAvailable;
    private bool openOfferWallWhenAvailable;
    private float offerWallButtonClickTimestamp;
    private string cachedReason = "";

    public void RequestAndOpenOfferwall(string reason)
    {
        ShowOverlay();
        (cachedReason, offerWallButtonClickTimestamp, openOfferWallWhenAvailable) = (reason, Time.Now, true);
        // Runs after the request is stored, because it reads the flag and may open the wall right
        // away.
        UpdateOfferWallAvailability(offerWallAvailable);
    }

    public void UpdateOfferWallAvailability(bool available)
    {
        offerWallAvailable = available;
        if (available && openOfferWallWhenAvailable)
            OpenOfferwall();
    }

    public void CancelAutoOpenOfferwall()
    {
        (cachedReason, offerWallButtonClickTimestamp, openOfferWallWhenAvailable) = ("", 0f, false);
        HideOverlay();
    }

    public void ShowOverlay() => objectPurchasingOverlay?.SetActive(true);

    public void HideOverlay() => objectPurchasingOverlay?.SetActive(false);

    protected override void OnEnable()
    {
        if (!OfferWallWrapper.ShouldShowOfferwall)
            return;

        OfferWallWrapper.Instance.offerWallAvailable.onValueChangeImmediate += OnOfferWallAvailable;
        // Catches up on a change that happened while the component was disabled.
        UpdateOfferWallAvailability(OfferWallWrapper.Instance.offerWallAvailable.value);
    }

    protected override void OnDisable()
    {
        if (OfferWallWrapper.Exists)
            OfferWallWrapper.Instance.offerWallAvailable.onValueChangeImmediate -= OnOfferWallAvailable;
    }

    protected override void OnFrame()
    {
        // With a timeout of 5, a click at 12 seconds gives up on the first frame at or after 17.
        if (!openOfferWallWhenAvailable || Time.Now - offerWallButtonClickTimestamp < OfferWallWrapper.OFFERWALL_AUTO_OPEN_TIMEOUT)
            return;

        PopupUtil.Show("error_generic");
        CancelAutoOpenOfferwall();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus && IsLive)
            OfferWallWrapper.AddCachedOfferWallDiamondsToCarvona();
    }

    private void OnOfferWallAvailable(bool oldValue, bool newValue) => UpdateOfferWallAvailability(newValue);

    private void OpenOfferwall()
    {
        // Tracked first, because cancelling clears the reason. Cancelling in turn precedes
        // opening, so content that becomes ready later does not open the wall again.
        CVEvents.TrackShowOfferWallEvent(cachedReason == "" ? "Unknown Reason" : cachedReason);
        CancelAutoOpenOfferwall();
        OfferWallWrapper.Instance.OpenOfferWall();
    }
}
