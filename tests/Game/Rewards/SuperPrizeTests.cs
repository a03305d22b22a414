/*
 * Follows the play time saved towards the super prize through start, restart and loss of focus.
 * The tests move both frames and the host's clock themselves, so each check depends on the time
 * run before it.
 */
namespace Carvona.Tests.Game.Rewards;

public sealed class SuperPrizeTests : GameDataTest
{
    private static PlayerSuperPrizeModel Saved => Save.SuperPrize;

    [Fact]
    public void PlayIsBankedEveryTenSecondsFromZeroAndAnHourAwayStartsItAgain()
    {
        // Starting from 300 makes the zero below proof that Init clears an earlier saved time.
        StartData(save => save.SuperPrize.savedSPTime = 300);
        SuperPrize.Init();
        RunFrames(2);
        Assert.Equal(0, Saved.savedSPTime);

        RunSeconds(9.5f);
        Assert.Equal(0, Saved.savedSPTime);
        RunSeconds(1);
        Assert.InRange(Saved.savedSPTime, 10, 10.5f);
        RestartData();
        Assert.InRange(Saved.savedSPTime, 10, 10.5f);

        // Init counts from zero again: 12 more seconds bank 10, where adding to the old 10 would
        // give at least 20.
        SuperPrize.Init();
        RunSeconds(12);
        Assert.InRange(Saved.savedSPTime, 10, 10.5f);
        Host.Inject(new HostEvent(HostEventKind.FocusLost));
        RunFrames(2);
        // The hour passes only on the host's clock, between losing and regaining focus, with no
        // frames run in it.
        Host.Now = Host.Now.AddHours(1);
        Host.Inject(new HostEvent(HostEventKind.FocusGained));
        RunFrames(2);
        Assert.Equal(0, Saved.savedSPTime);
        Assert.InRange(SuperPrize.Instance.GetTimeLeftForPrize(), 590, 600);
    }
}
