/*
 * Serves broken and extreme level documents to the game, which downloads them in the hub as a
 * player would. Those that cannot be built must end in the error popup and leave nothing on disk,
 * while the other odd ones must load and carry a race. Document and Repeated put the JSON together
 * as raw text, so it can hold what a serializer might not write, such as NaN or 1e999.
 */
namespace Carvona.Tests.Game.Editor;

/// <summary>What another player's document may hold, all the way from the download into the race.</summary>
public sealed class HostileLevelTests : HubTest
{
    /// <summary>
    /// Comes first in a list of blocks and takes ID 0, which Repeated leaves free by counting from
    /// 1.
    /// </summary>
    private const string Start = """{"ID":0,"Source":"Start"}""";

    [Fact]
    public async Task ADocumentThatCannotBeBuiltIsRefused()
    {
        // Besides text that is no level, these try nesting 50,000 deep, too many pieces and
        // impossible numbers. 1e30 still fits a float and is refused for its size, whereas 1e999
        // overflows.
        string[] documents =
        [
            "", "null", "[]", """{"trackVersion":1,"Blocks":[null]}""", new string('[', 50_000),
            Document(Repeated("TrackLong", 5000)),
            Document("""{"Source":"Start","P":{"x":1e30,"y":0}}"""),
            Document("""{"Source":"Start","P":{"x":1e999,"y":0}}"""),
            Document("""{"Source":"Start","P":{"x":NaN,"y":0}}"""),
            Document("""{"Source":"Start","R":1e999}"""),
        ];
        DownloadReplies = [.. documents.Select(document => Download(document))];

        // One click and one popup for each document: the replies are served in order, so the tenth
        // click meets the tenth document.
        await Play($"{Newest}; {string.Join('\n', documents.Select(_ => $"click menu_levelcreator_play_btn; {Popup("error_generic")}"))}");

        Assert.Empty(Directory.GetFiles(TracksFolder));
    }

    /// <summary>
    /// The cycle has pieces 1 and 2 naming each other, themselves or a piece 9 that does not exist.
    /// In the heap of hazards the mines and the planks both count from 1, so their IDs occur twice.
    /// </summary>
    public static TheoryData<string, string> Buildable => new()
    {
        { "path names", Start + """,{"Source":"../../Player/PlayerData"},{"Source":"/etc/passwd"},{"Source":"..\\a"},{"Source":null}""" },
        { "no blocks", "" },
        { "no start", """{"ID":0,"Source":"TrackLong"},{"ID":1,"Source":"Finish","P":{"x":90,"y":0}}""" },
        { "cycles", Start + """,{"ID":1,"N":[2,2],"Source":"TrackLong"},{"ID":2,"N":[1,2,2,9],"Source":"TrackLoop"}""" },
        { "far apart", Start + """,{"ID":1,"Source":"Finish","P":{"x":99000}},{"ID":2,"Source":"TrackLong","P":{"y":-99000}}""" },
        { "wild orders", Start + """,{"Source":"CheckPoint_10m","C":-2147483648},{"Source":"CheckPoint_10m","C":2147483647}""" },
        { "many starts", Repeated("Start", 400) },
        { "a heap of hazards", $"{Start},{Repeated("Mine", 240)},{Repeated("Planks", 240)}" },
    };

    [Theory]
    [MemberData(nameof(Buildable))]
    public async Task AnyOtherDocumentIsAHarmlessLevel(string kind, string blocks)
    {
        // World 99 goes with every one of these documents, and the race must show the background
        // of world 1 instead.
        DownloadReplies = [Download(Document(blocks, world: 99))];

        string sight = await Play($"""
            # {kind}
            allow not found
            {Newest}; click menu_levelcreator_play_btn; {InSelection}
            click selection_start_btn; until GameHUDViewController; wait 3; down Right; wait 5; up Right; wait 4; look
            """);

        Assert.Contains("GameBackground_World_1", sight);
        // The ride may still be going on or may have ended in a crash; either way the player must
        // have a button to press.
        Assert.Matches("clickable:.*(Pause|gameover_menu_btn)", sight);
        // Sources written as paths must add no file here: the download is stored under its one
        // fixed name.
        Assert.Equal(["ucl_downloaded.json"], Directory.GetFiles(TracksFolder).Select(Path.GetFileName));
    }

    private static string Document(string blocks, int world = 1) => $$"""{"trackVersion":1,"World":{{world}},"Blocks":[{{blocks}}]}""";

    private static string Repeated(string source, int count) =>
        string.Join(',', Enumerable.Range(1, count).Select(id => $$"""{"ID":{{id}},"Source":"{{source}}"}"""));
}
