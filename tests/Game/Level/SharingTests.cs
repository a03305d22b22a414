/*
 * Shares a level from a test drive against a local server, and checks what the game makes of the
 * reply. Share does the common work: it rides, saves the track, points the host at the server,
 * confirms by keys and returns once the reply has been dealt with. The tests then read the player
 * data, the popups and the reward screen.
 */
using Carvona.Tests.Game.Rider;

namespace Carvona.Tests.Game.Level;

public sealed class SharingTests : RidingTest
{
    /// <summary>
    /// A reply counts as a code only if the whole of it fits. A path behind the right prefix, a
    /// final line break (which a regex's $ would let through), a bare prefix and an error word are
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("UCL_Ab12Cd34", true)]
    [InlineData("UCL_../../Player/PlayerData", false)]
    [InlineData("UCL_Ab12Cd34\n", false)]
    [InlineData("UCL_", false)]
    [InlineData("server_busy", false)]
    public void OnlyALevelCodeCountsAsShared(string reply, bool isShared)
    {
        using var server = Share(reply);

        Assert.Contains(server.Requests, request => request.Url.EndsWith("ucl/upload", StringComparison.Ordinal));
        Assert.Equal(isShared, GameController.PlayerData.didShareAnyLevel);
        Assert.Equal(isShared, GameController.PlayerData.Achievements.DidCompleteAchievement(AchievementIdentifier.ShareLevel));
        // A refused reply has to be told to the player, while an accepted one leaves no popup
        // open.
        Assert.Equal(!isShared, PopupUtil.IsShowingAnyPopup);
    }

    [Fact]
    public void TheRewardForASharedLevelClosesWithOkAndPays()
    {
        using var server = Share("UCL_Ab12Cd34");
        var screen = RewardManager.Instance.rewardViewController;
        RunUntil(() => screen.Object.ActiveInHierarchy);

        Assert.Equal((true, false), (screen.okButtonContainer.ActiveInHierarchy, screen.nextButtonContainer.ActiveInHierarchy));
        Assert.Equal(100, GameController.PlayerData.Currencies.Gold);
    }

    /// <summary>
    /// Returns the server still running so that the test can look at its requests; the caller has
    /// to dispose of it.
    /// </summary>
    private LoopbackServer Share(string reply)
    {
        StartRace(route => Flat(route, 30));
        Assert.True(TrackManager.Instance.Save(), "a test drive stores the level that it shares");
        var server = new LoopbackServer { Answer = _ => LoopbackServer.Success(new StringResponse { data = reply }) };
        // The address must be in place before the upload begins, or the request would not reach
        // this server.
        Host.Backend = server.Address;
        Level.gameHUDViewController!.ShowTestComplete();

        Confirm();
        Run(1);
        PressKey(Key.Right);
        PressKey(Key.Enter);
        // The request's arrival alone is too early, since the reply is still on its way; the
        // spinner going off marks the end of the sharing.
        RunUntil(() => !server.Requests.IsEmpty && !Level.gameHUDViewController.testCompleteViewController!.sharingSpinner.ActiveSelf);
        Run(1);
        return server;
    }

    private void Confirm()
    {
        Run(1);
        PressKey(Key.Enter);
    }
}
