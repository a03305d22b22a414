/*
 * Plays a rewarded video from the button to the reward screen by calling the ad callbacks by hand,
 * in the order available, opened, finished.
 */
using Carvona.Content.Screens;

namespace Carvona.Tests.Game.Selection;

public sealed class SelectionVideoTests : SelectionTest
{
    [Fact]
    public void AWatchedVideoPaysItsDiamondsAndTheirScreenClosesCleanly()
    {
        StartWith(gold: 0, diamonds: 5);
        Open(SelectionType.Ride);
        RewardLayer.Build(Screen.NavigationController!).Object.Place();
        QuorAds.Instance.OnAdAvailable(enumAdType.RewardVideo);
        // Drops what was logged while setting up, so that the last check covers only the video and
        // its reward.
        TakeLog();

        Screen.OnWatchVideoForRewardButtonClick();
        QuorAds.Instance.OnAdOpened();
        QuorAds.Instance.OnAdFinished(new QuorAdFinishedResponse { type = "RewardVideo", reason = "close" });
        RunUntil(() => RewardManager.Instance.RewardScreenIsShowing);
        RunSeconds(1);
        PressKey(Key.Enter);
        RunUntil(() => !RewardManager.Instance.RewardScreenIsShowing);

        // The video pays 2 diamonds on top of the 5.
        Assert.Equal(7, Wallet.Diamonds);
        Assert.DoesNotContain(TakeLog(), entry => entry.Level >= LogLevel.Error);
    }
}
