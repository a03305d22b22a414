using Carvona.Tests.Backend;

namespace Carvona.Tests.Game.Editor;

/// <summary>A level's way from one player to another, over the real backend.</summary>
public sealed class LevelExchangeTests : BackendTest
{
    [Fact]
    public async Task AnotherPlayerFindsASharedLevelFetchesItByItsCodeAndFinishesIt()
    {
        string key = (string)(await Call("ucl/upload", new { LevelData = HubTest.ShortLevel, AppVersion = App.Version }))["data"]!;
        string code = LevelKey.ToCode(key);

        using var friend = new PlayedGame("rookie");
        string sight = await friend.PlaySteps($"""
            run to-hub.play; click menu_levelcreator_tabbar_new_btn; until "{code}"; wait 1
            click menu_levelcreator_tabbar_download_btn; wait 1; type {code}; key Enter
            until selection_start_btn; wait 1; click selection_start_btn
            until GameHUDViewController; ride; until ResultsViewController; wait 3; look
            click results_next_btn; wait 2; click common_continue
            until ResultsSpecialOfferViewController; wait 2; click common_continue
            until DownloadTab; wait 1; click Back; until menu_play_btn
            """, "--backend", Server.Address.AbsoluteUri);

        Assert.Contains("GameBackground_World_2", sight);
    }
}
