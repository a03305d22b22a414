/*
 * Checks how rewarded videos and interstitials reach the game, with the provider's callbacks
 * called by hand. The constructor registers two listeners that write "yes" or "no" into a shared
 * list, so the order of entries is the order of news. Registering already reports that no video is
 * there, which is why each expected list begins with "no".
 */
namespace Carvona.Tests.Game.Services;

public class AdTests : GameDataTest
{
    private readonly List<string> heard = [];

    public AdTests()
    {
        StartData();
        QuorAds.RegisterRewardedAdCallbacks(OnAvailable, OnUnavailable);
    }

    [Fact]
    public void WithoutAProviderScreensHearOnlyThatThereIsNoVideo()
    {
        QuorAds.ShowRewardedAd(_ => heard.Add("finished"));
        QuorAds.UnregisterRewardedAdCallbacks(OnAvailable, OnUnavailable);
        QuorAds.ShowRewardedAd(null);
        // The second "no" answers the first request; the finished callback is not called, and
        // after unregistering nothing more is heard.
        Assert.Equal(["no", "no"], heard);
    }

    [Fact]
    public void AReportedVideoExpiresAfterThirtySeconds()
    {
        QuorAds.Instance.OnAdAvailable(enumAdType.RewardVideo);
        // Just short of the limit; the 0.2 seconds below carry it to 30.1.
        Host.Now += TimeSpan.FromSeconds(29.9);
        RunFrames();
        Assert.Equal(["no", "yes"], heard);
        RunSeconds(0.2f);
        Assert.Equal(["no", "yes", "no"], heard);
    }

    [Fact]
    public void AnOpenVideoPausesAndMutesTheGameUntilItEnds()
    {
        // A scale other than 1 shows that the earlier value is restored, not a default.
        Time.Scale = 0.5f;
        QuorAds.Instance.OnAdAvailable(enumAdType.RewardVideo);
        QuorAds.ShowRewardedAd(finished => heard.Add($"finished {finished}"));
        QuorAds.Instance.OnAdOpened();
        Assert.Equal((0, 0), (Time.Scale, Sound.MasterVolume));

        // The space before the type must not keep the result from being recognised.
        QuorAds.Instance.OnAdFinished(new QuorAdFinishedResponse { type = " RewardVideo", reason = "close" });
        Assert.Equal((0.5f, 1), (Time.Scale, Sound.MasterVolume));
        Assert.Equal(["no", "yes", "no", "finished True"], heard);
    }

    [Fact]
    public void AnInterstitialFirstLetsGoOfResourcesThatNothingUses()
    {
        int made = 0;
        Resources.Catalogue.Resource("Test/Unused", () => new object[++made]);
        Resources.Load<object>("Test/Unused");
        QuorAds.SetInterstitialAdsEnabled(true);
        QuorAds.ShowInterstitial();
        Resources.Load<object>("Test/Unused");
        // The factory counts its calls: a second one means that the first object had been let go
        // and was made again.
        Assert.Equal(2, made);
    }

    private void OnAvailable() => heard.Add("yes");

    private void OnUnavailable() => heard.Add("no");
}
