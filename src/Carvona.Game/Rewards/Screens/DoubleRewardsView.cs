/*
 * Follows the ad service's two availability callbacks while enabled, and shows or hides the offer
 * with them. A press asks for a video, and a report that it was watched raises onRewardsDoubled;
 * the doubling itself is left to the event's listeners.
 */
namespace Carvona.Game.Rewards;

/// <summary>Offers to double a reward for a video, while there is one.</summary>
public sealed class DoubleRewardsView : Component
{
    public SceneObject rewardContainer = null!;
    public PXEffectsGroup watchRewardAdEffectsGroup = null!;
    public CanvasGroup watchRewardAdCanvasGroup = null!;

    private bool watchAdEffectEnd;

    public event Action? onRewardsDoubled;

    public void TriggerOnRewardsDoubled() => onRewardsDoubled?.Invoke();

    public void OnPress_WatchRewardAd()
    {
        CVEvents.TrackClickedMainMenuButton("Double Reward");
        CVEvents.TrackShowVideoAdEvent("Reward Doubler");
        QuorAds.ShowRewardedAd(wasWatched =>
        {
            if (wasWatched)
                TriggerOnRewardsDoubled();
        });
    }

    public void AdjustShownContainer(bool adAvailable)
    {
        // watchAdEffectEnd holds the last state applied, so a repeated report doesn't replay the
        // effects, while a change does: Play(true) when a video arrives, Play(false) when it goes.
        if (adAvailable != watchAdEffectEnd)
        {
            watchRewardAdEffectsGroup.Play(adAvailable);
            SetUsable(adAvailable);
        }
        rewardContainer.SetActive(adAvailable);
    }

    protected override void OnEnable()
    {
        // The reset comes before the registration, so the first report of an available video
        // counts as a change.
        watchRewardAdCanvasGroup.Alpha = 0;
        SetUsable(false);
        QuorAds.RegisterRewardedAdCallbacks(OnAdAvailable, OnAdUnavailable);
    }

    protected override void OnDisable() => QuorAds.UnregisterRewardedAdCallbacks(OnAdAvailable, OnAdUnavailable);

    private void SetUsable(bool isUsable) =>
        watchRewardAdCanvasGroup.BlocksRaycasts = watchRewardAdCanvasGroup.Interactable = watchAdEffectEnd = isUsable;

    private void OnAdAvailable() => AdjustShownContainer(true);

    private void OnAdUnavailable() => AdjustShownContainer(false);
}
