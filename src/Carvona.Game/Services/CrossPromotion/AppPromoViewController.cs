/*
 * Promotes one sister game with a video, an advert tile and a countdown that holds back closing.
 * SetCrossGameType has to come before the view appears, because ViewWillAppear prepares that
 * game's clip and starts the countdown, and ViewDidAppear then plays the clip. The video player is
 * static, spawned on first use and destroyed when the view has gone.
 */
namespace Carvona.Game.Services;

/// <summary>Plays a sister game's video, and can be closed once its countdown is over.</summary>
public sealed class AppPromoViewController : PXViewController
{
    public TargetTexture? renderTextureForVideo;
    public AppPromoTimerView timerView = null!;
    public CrossPromoAdvertisementView advertisementButton = null!;

    private static VideoPlayer? videoPlayer;

    private CrossGameType crossGameType;

    /// <summary>
    /// The field is not cleared when the player is destroyed, so it is read through OrNull before a
    /// new one is spawned.
    /// </summary>
    public static VideoPlayer VideoPlayer => videoPlayer = videoPlayer.OrNull() ?? SceneObject.Spawn("VideoPlayer").Add<VideoPlayer>();

    public void SetCrossGameType(CrossGameType type)
    {
        crossGameType = type;
        // A deadline of 0 holds no one back; ViewWillAppear sets the real one.
        timerView.SetData(0f);
        advertisementButton.SetData(type);
    }

    public override void Back()
    {
        if (timerView.IsFinished)
            base.Back();
    }

    public override void ViewWillAppear(bool animated)
    {
        base.ViewWillAppear(animated);
        if (renderTextureForVideo is not null)
        {
            GameController.LogDebug($"Attempting to prepare video for: {crossGameType}");
            // GetVideoPath throws for a game without a video, so a view with a target texture
            // needs a game that has one.
            VideoPlayer.Prepare(CVResources.Load<VideoClip>(ResourceType.IP_SPECIFIC, crossGameType.GetVideoPath())!, renderTextureForVideo);
        }

        // The deadline is a moment, not a duration: at real time 100 with a setting of 5, it is
        // 105.
        timerView.SetData(Time.RealNow + GameController.DataSheet!.Settings.GetInt(Constants.CROSS_PROMO_VIDEO_COUNTDOWN, false));
        PackHighlightEffect.SetHighlightEffect(false);
    }

    public override void ViewDidAppear(bool animated)
    {
        base.ViewDidAppear(animated);
        if (renderTextureForVideo is not null)
        {
            GameController.LogDebug($"Attempting to play video: {crossGameType}");
            VideoPlayer.Play();
        }

        CVEvents.SetCurrentScreen("App Promo");
    }

    public override void ViewDidDisappear(bool animated)
    {
        base.ViewDidDisappear(animated);
        // Reads the field, since the property would spawn a player only to destroy it.
        videoPlayer.OrNull()?.Object.DestroyNow();
        PackHighlightEffect.SetHighlightEffect(true);
    }
}
