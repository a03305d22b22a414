/*
 * Drives the level hub's tabs through play scripts and checks popups, files and the requests that
 * reached the server. A test first queues the server's answers in ListReplies and DownloadReplies,
 * then calls Play, and last looks at Requests, the Tracks folder or the save. The replies are used
 * up in the order of the script's clicks, so a step added to a script can shift the answers of the
 * steps after it.
 */
using Carvona.Tools;

namespace Carvona.Tests.Game.Editor;

public sealed class LevelHubTests : HubTest
{
    private const string PlayFirst = "click menu_levelcreator_play_btn";

    private string DownloadFile => Path.Combine(TracksFolder, "ucl_downloaded.json");

    /// <summary>
    /// Read anew from the save at each use, so the same property gives the balance before and after
    /// a ride.
    /// </summary>
    private int Gold => (int)Player.Save["Currencies"]!["currencyData"]!["goldAmount"]!;

    [Fact]
    public async Task OwnLevelsListTheSharedOnesFirstAndCanBeDeleted()
    {
        // Four files but three entries: the shared key and two numbered drafts. The script's check
        // that "Draft 3" is absent shows that ucl_downloaded is not listed.
        foreach (string name in new[] { "local_2", "local_10", Key, "ucl_downloaded" })
            File.WriteAllText(Path.Combine(TracksFolder, name + ".json"), ShortLevel);

        await Play($"""
            until "K7RW4MXD" 1; until "Draft 1" 1; until "Draft 2" 1; gone "Draft 3" 1
            click OnDeleteButtonClicked#2; gone "Draft 2" 1
            click "Edit"; {InSelection}; key Escape; wait 1
            click OnCreateButtonClicked#3; until World1; wait 1; key Escape; wait 1
            key Escape; until menu_play_btn; gone menu_levelcreator_tabbar_new_btn 1
            """);

        // Of the four files local_10 is deleted, and the trips through Edit and Create leave no
        // new file behind. Ordinal order puts capitals before small letters whatever the machine's
        // culture.
        Assert.Equal([Key, "local_2", "ucl_downloaded"],
            Directory.GetFiles(TracksFolder).Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal));
    }

    [Fact]
    public async Task AListIsKeptForTwoMinutesAndShowsOnlyPlainKeys()
    {
        // The two entries rated 77 have keys that must be refused, one for its path characters and
        // one for its shape. Their shared number lets a single check for "77" prove both absent,
        // while the negative rating of the good key must be shown.
        ListReplies = [Listing(("UCL_../../x", 77), ("U", 77), (Key, -3))];

        await Play($"""
            {Newest}; until "K7RW4MXD" 1; until "-3" 1; gone "77" 1
            {TopRated}; {Newest}; wait 120; {ByCode}; {Newest}
            """);

        // Four visits to a list make three requests: newest, top rated, and newest again after the
        // 120 seconds. The second visit to the newest came straight after the first and was
        // answered from the kept list.
        Assert.Equal([Body(1), Body(2), Body(1)], Requests("list").Select(request => request.Body));
        static string Body(int type) => $$"""{"LoginToken":"","Page":0,"ListType":{{type}},"AppVersion":"{{App.Version}}"}""";
    }

    [Fact]
    public async Task AnEmptyListLeadsOnToBuildingALevel()
    {
        ListReplies = [Listing()];

        await Play($"{Newest}; until levelcreator_empty 1; click levelcreator_empty_build_btn; until CreateTab 1; until \"NEW\" 1");
    }

    [Fact]
    public async Task EveryFailedDownloadFromAListSaysSoAndLeavesTheButtonsWorking()
    {
        ListReplies = ["<html>", "{}", Listing((Key, 0))];
        // Eight downloads are asked for. The first "busy" is met from the newest list and reads
        // error_nointernet, the second from the top rated list and reads error_generic, and the
        // last reply is a good level that must still open.
        DownloadReplies =
        [
            LoopbackServer.Failure("busy"), LoopbackServer.Failure("busy"), "<html>", "{}", Download(ShortLevel, version: "999.0"),
            Download(ShortLevel, key: "UCL_../../Player/PlayerData"), Download(ShortLevel, key: "local_1"), Download(ShortLevel),
        ];
        // These match the second to the seventh download reply in order, so the fourth, the app
        // update, belongs to the level of version 999.0.
        string[] popups = ["error_generic", "error_generic", "error_generic", "PopupUCLAppUpdate", "error_generic", "error_generic"];

        await Play($"""
            allow ParseResponse
            {Newest}; {Popup("error_generic")}; {TopRated}; {Popup("error_generic")}
            {Newest}; {PlayFirst}; {Popup("error_nointernet")}; {TopRated}
            {string.Join('\n', popups.Select(popup => $"{PlayFirst}; {Popup(popup)}"))}
            {PlayFirst}; {InSelection}
            """);

        // Had a reply been stored under the key it claimed, such as local_1, a second file would
        // lie here.
        Assert.Equal([DownloadFile], Directory.GetFiles(TracksFolder));
    }

    [Fact]
    public async Task ADownloadThatCannotBeStoredIsNotPlayed()
    {
        // A directory already has the name of the download file, so writing that file must fail.
        Directory.CreateDirectory(DownloadFile);

        await Play($"allow IOUtil; allow saving the file; {Newest}; {PlayFirst}; {Popup("error_generic")}; until NewTab 1");
    }

    [Fact]
    public async Task ACodeIsCheckedAndItsLevelFetchedOnlyOnce()
    {
        // Three replies serve six tries. The code of seven characters is refused before anything
        // is sent, the next three tries make one request each, and the last two reuse the level
        // that the third request brought, although its try was cancelled after a second.
        DownloadReplies = [LoopbackServer.Failure("key_not_found"), "{}", Download(ShortLevel)];

        await Play($"""
            {ByCode}; type k7rw4mx; key Enter; {Popup("levelcreator_invalidkey")}
            click levelcreator_code_placeholder; key End; type d; key Enter; {Popup("levelcreator_levelnotfound")}
            click levelcreator_download_btn; {Popup("error_generic")}
            click levelcreator_download_btn; wait 1; click common_cancel; wait 4
            click levelcreator_download_btn; {InSelection}; key Escape; wait 1
            click levelcreator_download_btn; until SelectionViewController 1
            """);

        Assert.Equal(Enumerable.Repeat($"/ucl/download?LoginToken=&data={Key}", 3), Requests("download").Select(request => request.Url));
    }

    [Fact]
    public async Task ARequestThatIsLeftOrCancelledDoesNotBlockTheNext()
    {
        // The first two requests get null for a reply. One is left by changing the tab and the
        // other is cancelled, and the same buttons must then work again.
        DownloadReplies = [null, null, Download(ShortLevel)];

        await Play($"""
            {ByCode}; type K7RW4MXD; click levelcreator_download_btn; wait 4
            {Newest}; {PlayFirst}; wait 1; click common_cancel; wait 1
            {PlayFirst}; {InSelection}; key Escape; wait 1
            {ByCode}; click levelcreator_download_btn; {InSelection}
            """);

        // Two abandoned requests and two that led to the selection. The level fetched from the
        // list is asked for again when its code is used.
        Assert.Equal(4, Requests("download").Length);
    }

    [Theory]
    [InlineData("click results_menu_btn")]
    [InlineData("key Escape")]
    public async Task LeavingTheResultsOfAPlayersLevelForTheMenuPaysItsGold(string wayOut)
    {
        await Player.PlaySteps("run to-menu.play");
        // Taken after a first run to the menu, so whatever that run does to the balance is already
        // in it.
        int before = Gold;

        string seen = await Play($"""
            {TopRated}; {PlayFirst}; {InSelection}; click selection_start_btn; until GameHUDViewController; ride; wait 7; look
            {wayOut}; until menu_levelcreator_tabbar_new_btn; wait 1
            """, wayIn: "click menu_editor_btn; wait 1");

        // The gold gained is compared with the number the results screen showed, not with a fixed
        // sum, so a change of the reward rules does not break the test.
        Assert.Equal(before + PlayedGame.ShownNumber(seen, "Gold"), Gold);
    }

    [Fact]
    public async Task ASignedInPlayerRatesALevelAfterItsFinish()
    {
        await Player.PlaySteps("run to-menu.play");
        var save = Player.Save;
        // The ampersand has a meaning in a query string, so this token shows whether it is
        // escaped: it must arrive as se%26cret. It is written to the save before Play starts the
        // game that reads it.
        save["LoginToken"] = "se&cret";
        File.WriteAllText(RunFolder.SaveFileIn(Player.Folder.Path), save.ToJsonString());

        await Play($"""
            allow downloading the playerdata
            {TopRated}; {PlayFirst}; {InSelection}; click selection_start_btn; until GameHUDViewController; ride
            click results_rate_btn; click common_no; click results_next_btn
            """, wayIn: "click common_cancel; click menu_editor_btn; wait 1");

        Assert.Equal($$"""{"LoginToken":"se%26cret","UCLKey":"{{Key}}","IsRatedUp":false}""", Assert.Single(Requests("rate")).Body);
    }
}
