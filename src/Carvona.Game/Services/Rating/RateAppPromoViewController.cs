/*
 * Promotes rating the game with a picture whose button leads to the store. Where the platform's
 * own review dialog is supported, the view instead requests that dialog on appearing and goes back
 * at once.
 */
namespace Carvona.Game.Services;

public sealed class RateAppPromoViewController : PicturePromoViewController
{
    public const string ImagePath = "GUI/rate_app_image";

    public SceneObject?[] androidOnlyObjects = [];
    public SceneObject?[] iosOnlyObjects = [];
    public RawImage imageRateAppPromo = null!;

    /// <summary>
    /// Read once per view, so appearing and disappearing take the same branch.
    /// </summary>
    private readonly bool iosSupportsNewRatingApp = RateAppView.IsNewRatingSupported();

    protected override (string Path, RawImage Frame) Picture => (ImagePath, imageRateAppPromo);

    public void OnPlayClicked()
    {
        if (!IsSettled)
            return;

        Back();
        RateAppView.OpenRateAppView();
    }

    public override void ViewWillAppear(bool animated)
    {
        base.ViewWillAppear(animated);
        if (iosSupportsNewRatingApp)
            return;

        LoadImage();
        // The highlight stays off while the picture is shown; ViewDidDisappear turns it on again
        // and unloads the image.
        PackHighlightEffect.SetHighlightEffect(false);
    }

    public override void ViewDidAppear(bool animated)
    {
        base.ViewDidAppear(animated);
        if (iosSupportsNewRatingApp)
        {
            NativeReviewRequest.RequestReview();
            Back();
        }

        CVEvents.SetCurrentScreen("Rate App");
    }

    public override void ViewDidDisappear(bool animated)
    {
        if (iosSupportsNewRatingApp)
            return;

        UnloadImage();
        PackHighlightEffect.SetHighlightEffect(true);
        base.ViewDidDisappear(animated);
    }

    /// <summary>
    /// Shows the Android objects and hides the iOS ones; empty entries are skipped.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        Array.ForEach(androidOnlyObjects, only => only?.SetActive(true));
        Array.ForEach(iosOnlyObjects, only => only?.SetActive(false));
    }
}
