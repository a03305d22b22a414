using Carvona.Tests.Backend;

namespace Carvona.Tests.Game.Editor;

/// <summary>A level's way from one player to another, over the real backend.</summary>
public sealed class LevelExchangeTests : BackendTest
{
    [Fact]
    public async Task AnotherPlayerFindsASharedLevelFetchesItByItsCodeAndFinishesIt()
    {
        string code = await ShareADraft();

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

    private async Task<string> ShareADraft()
    {
        using var builder = new PlayedGame("veteran");
        string tracks = Directory.CreateDirectory(builder.Folder["Tracks"]).FullName;
        File.WriteAllText(Path.Combine(tracks, "local_1.json"), HubTest.ShortLevel);

        string sight = await builder.PlaySteps("""
            run to-hub.play; click "Edit"; until selection_start_btn; wait 1; click selection_start_btn
            click editor_hint_btn; click editor_test_btn; wait 2; ride; until TestCompleteViewController; wait 1
            click testcomplete_share_btn; click common_yes; until RewardViewController; wait 2; key Enter; wait 2; key Enter
            until DailyChallengePromoViewController; wait 1; key Escape; until CreateTab; wait 1; look
            click "Play"; until selection_start_btn; wait 1; click selection_start_btn
            until GameHUDViewController; ride; until ResultsViewController
            """, "--backend", Server.Address.AbsoluteUri);

        string code = LevelKey.ToCode(Path.GetFileNameWithoutExtension(Assert.Single(Directory.GetFiles(tracks, "*.json"))));
        Assert.Contains(code, sight);
        return code;
    }
}
