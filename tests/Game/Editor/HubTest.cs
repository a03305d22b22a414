/*
 * Lets a test play the whole game in the level hub against a server it scripts. The server answers
 * by address: lists and downloads come from ListReplies and DownloadReplies, an upload gets Key,
 * and anything else fails. A test sets its replies, calls Play with steps put together from the
 * constants and Popup, and then looks at Requests, at TracksFolder or at what Play returned.
 */
using Carvona.Content.Courses;

namespace Carvona.Tests.Game.Editor;

/// <summary>The whole game in the level hub, with a server whose lists and downloads the test decides.</summary>
public abstract class HubTest : IDisposable
{
    protected const string Key = "UCL_K7RW4MXD";
    /// <summary>
    /// This and the constants below are pieces of a play script. They are joined with semicolons
    /// and so must not end in one.
    /// </summary>
    protected const string Newest = "click menu_levelcreator_tabbar_new_btn; wait 1";
    protected const string TopRated = "click menu_levelcreator_tabbar_toprated_btn; wait 1";
    protected const string ByCode = "click menu_levelcreator_tabbar_download_btn; wait 1";
    /// <summary>
    /// Waits until the button is gone, so that the next step does not meet a popup that is still
    /// closing.
    /// </summary>
    protected const string Dismiss = "wait 0.5; click common_ok; gone common_ok; wait 0.5";
    protected const string InSelection = "until selection_start_btn; wait 1";

    /// <summary>
    /// Made by the game's own converter and mapper, so the document has the form that a download is
    /// read in.
    /// </summary>
    public static readonly string ShortLevel = JsonMapper.ToJson(TrackConverterNew.TrackToJsonTrack(new Short().ToTrack()));

    private readonly LoopbackServer server = new();

    /// <summary>
    /// The lists are looked up at each request and not here, so a test may replace them after
    /// construction.
    /// </summary>
    protected HubTest() => server.Answer = request =>
        request.Url.StartsWith("/ucl/list", StringComparison.Ordinal) ? Next(ListReplies)
        : request.Url.StartsWith("/ucl/download", StringComparison.Ordinal) ? Next(DownloadReplies)
        : request.Url.StartsWith("/ucl/upload", StringComparison.Ordinal) ? LoopbackServer.Success(new StringResponse { data = Key })
        : LoopbackServer.Failure("unavailable");

    protected PlayedGame Player { get; } = new("veteran");

    /// <summary>In the order of the requests; the last one is repeated.</summary>
    protected List<string?> ListReplies { get; set; } = [Listing((Key, 0))];

    /// <summary>
    /// Served in the same way as ListReplies, with a place in the order of its own.
    /// </summary>
    protected List<string?> DownloadReplies { get; set; } = [Download(ShortLevel)];

    /// <summary>
    /// Creates the folder if need be, so that a test can list its files even when the game has
    /// stored nothing.
    /// </summary>
    protected string TracksFolder => Directory.CreateDirectory(Player.Folder["Tracks"]).FullName;

    public void Dispose()
    {
        server.Dispose();
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string Listing(params (string Key, int Rating)[] levels) => LoopbackServer.Success(new UCLViewsResponse
    {
        views = [.. levels.Select(level => new UCLViewResponse { UclId = level.Key, RatingScore = level.Rating })],
    });

    protected static string Download(string document, string key = Key, string version = "1.0") => LoopbackServer.Success(
        new UCLDownloadResponse { data = document, uclViewData = new() { UclId = key, AppVersion = version } });

    protected static string Popup(string identifier) => $"until {identifier}; {Dismiss}";

    protected LoopbackServer.Request[] Requests(string path) =>
        [.. server.Requests.Where(request => request.Url.StartsWith($"/ucl/{path}", StringComparison.Ordinal))];

    /// <summary>
    /// The server fails unknown requests with "unavailable", so the script has to allow that word
    /// first. The way in then leads to the hub before the test's own steps begin.
    /// </summary>
    protected Task<string> Play(string steps, string wayIn = "run to-hub.play") =>
        Player.PlaySteps($"allow unavailable; {wayIn}; {steps}", "--backend", server.Address.AbsoluteUri);

    /// <summary>
    /// Takes replies off the list but keeps the last: two replies a and b are served as a, b, b and
    /// so on. The list must not be empty, or the first request throws.
    /// </summary>
    private static string? Next(List<string?> replies)
    {
        string? reply = replies[0];
        if (replies.Count > 1)
            replies.RemoveAt(0);
        return reply;
    }

    private sealed class Short() : Course("Short", world: 2)
    {
        protected override Route Lay(Route route) => route.Start().Straight(10).Straight(10).Finish();
    }
}
