namespace Carvona.Game.Services;

public sealed class RateAppPromoViewController : PXViewController
{
    public const string ImagePath = "GUI/rate_app_image";

    public SceneObject?[] androidOnlyObjects = [];
    public SceneObject?[] iosOnlyObjects = [];
    public RawImage imageRateAppPromo = null!;

    private readonly bool iosSupportsNewRatingApp = RateAppView.IsNewRatingSupported();
    private Texture? loadedImage;

    private bool IsSettled => NavigationController is { IsInTransition: false };

    public void OnPlayClicked()
    {
        if (!IsSettled)
            return;

        Back();
        RateAppView.OpenRateAppView();
    }

    public void OnNoThanksClicked()
    {
        if (IsSettled)
            Back();
    }

    public override void ViewWillAppear(bool animated)
    {
        base.ViewWillAppear(animated);
        if (iosSupportsNewRatingApp)
            return;

        if (loadedImage is null)
            ResourceLoader.Instance.Load(ImagePath, OnImageLoaded);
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

    protected override void OnCreate()
    {
        base.OnCreate();
        Array.ForEach(androidOnlyObjects, only => only?.SetActive(true));
        Array.ForEach(iosOnlyObjects, only => only?.SetActive(false));
    }

    protected override void OnDestroy()
    {
        UnloadImage();
        base.OnDestroy();
    }

    private void OnImageLoaded(object? loadedObj)
    {
        if (loadedObj is not null)
            imageRateAppPromo.Source = loadedImage = loadedObj as Texture;
    }

    private void UnloadImage()
    {
        if (loadedImage is not null && ResourceLoader.Exists)
            ResourceLoader.Instance.Unload(ImagePath);
        loadedImage = null;
    }
}
