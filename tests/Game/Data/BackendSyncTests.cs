/*
 * Runs the game's online save against a real backend server over a temporary folder, with the
 * game's requests going through a relay. The test arms a flag, saves, and the relay's handler then
 * loses one upload or one answer. Sync drives the game until its callback reports, while Stored
 * asks the backend directly, so a pending loss can't affect the check.
 */
using System.Net.Http.Headers;
using Carvona.Backend;

namespace Carvona.Tests.Game.Data;

/// <summary>The game syncing with the real backend, through a relay that can lose an upload or the backend's answer to it.</summary>
public sealed class BackendSyncTests : GameDataTest
{
    private const string Token = "tok-sync-ann";

    private readonly TempFolder backendFolder = new();
    private readonly BackendServer backend;
    private readonly LoopbackServer relay = new();
    private readonly HttpClient client = new(new SocketsHttpHandler { UseProxy = false });
    private volatile bool losingUploadAnswer;
    private volatile bool answerLost;
    private volatile bool droppingUpload;
    private string? lostAnswer;

    public BackendSyncTests()
    {
        var options = new BackendOptions(backendFolder.Path) { Clock = new ScriptedHost("").Clock };
        // Task.Run leaves the caller's synchronization context behind, so blocking here can't hold
        // up a continuation that needs this thread.
        backend = Task.Run(async () => await BackendServer.StartAsync(options)).GetAwaiter().GetResult();
        Task.Run(() => backend.Logins.Add(Token, "ann")).GetAwaiter().GetResult();
        relay.Answer = Relay;
        Host.Backend = relay.Address;
    }

    public override void Dispose()
    {
        // The relay goes first because its handler uses the client and the backend, and the folder
        // goes only after the backend that was started on it.
        relay.Dispose();
        client.Dispose();
        Task.Run(async () => await backend.DisposeAsync()).GetAwaiter().GetResult();
        backendFolder.Dispose();
        base.Dispose();
    }

    // An upload lost on its way after the lost answer leaves the server holding the copy that the next merge has settled already.
    [Theory]
    [InlineData(LoopbackServer.HangUp, false, false)]
    [InlineData(null, true, false)]
    [InlineData(LoopbackServer.HangUp, false, true)]
    public void AnUploadThatWasStoredButNeverAnsweredIsCountedOnce(string? answer, bool gameQuitsFirst, bool nextUploadNeverArrives)
    {
        StartData(save => save.LoginToken = Token);
        Earn(100);
        Assert.True(Sync());

        Earn(500);
        (lostAnswer, losingUploadAnswer) = (answer, true);
        bool? first = null;
        GameController.Instance.SavePlayerData(saveOnline: true, success => first = success);
        // A quitting game waits only until the backend has replied to the relay; otherwise the
        // save's callback must have reported too.
        RunUntil(() => answerLost && (gameQuitsFirst || first is not null));
        if (gameQuitsFirst)
        {
            Restart(new ScriptedHost(Folder.Path) { Now = Host.Now, Backend = relay.Address });
            LoadData();
        }
        else
        {
            Assert.False(first);
        }
        // 100 synced plus 500 stored but unanswered makes 600 on both sides; counting the 500
        // twice would give 1100.
        Assert.Equal((600, 600), (Save.Currencies.Gold, Stored().Currencies.Gold));
        if (nextUploadNeverArrives)
        {
            droppingUpload = true;
            Assert.False(Sync());
            Assert.Equal((600, 600), (Save.Currencies.Gold, Stored().Currencies.Gold));
        }

        Assert.True(Sync());
        // A second sync shows that gold settled by the first is not added again.
        Assert.True(Sync());

        Assert.Equal((600, 600), (Save.Currencies.Gold, Stored().Currencies.Gold));
        Assert.Equal(0, Save.Currencies.currencyData.diffGoldSinceUpdate);
    }

    private static void Earn(int gold) => Save.Currencies.AddGold(gold, "Test", "Test", saveAutomatically: false);

    private static bool Sync()
    {
        bool? result = null;
        GameController.Instance.SavePlayerData(saveOnline: true, success => result = success);
        RunUntil(() => result is not null);
        return result!.Value;
    }

    private PlayerData Stored() =>
        JsonMapper.FromJson<PlayerData>(JsonMapper.FromJson<RawResponse<StringResponse>>(Forward("GET", $"playerdata?LoginToken={Token}")).content!.data);

    private string? Relay(LoopbackServer.Request request)
    {
        // Dropping comes before Forward, so the backend never sees this upload. The flag clears
        // itself, and the next upload passes.
        if (request.Url == "/playerdata/" && droppingUpload)
        {
            droppingUpload = false;
            return LoopbackServer.HangUp;
        }
        string reply = Forward(request.Method, request.Url.TrimStart('/'), request.Body, request.ContentType);
        // By now the backend has handled the request, so only its answer is lost.
        if (request.Url != "/playerdata/" || !losingUploadAnswer)
            return reply;
        (losingUploadAnswer, answerLost) = (false, true);
        return lostAnswer;
    }

    private string Forward(string method, string pathAndQuery, string body = "", string? contentType = null)
    {
        using var message = new HttpRequestMessage(new HttpMethod(method), new Uri(backend.Address, pathAndQuery));
        // Without a content type no content is attached, and the body is ignored.
        if (contentType is not null)
            message.Content = new StringContent(body) { Headers = { ContentType = MediaTypeHeaderValue.Parse(contentType) } };
        using var response = client.Send(message);
        return new StreamReader(response.Content.ReadAsStream()).ReadToEnd();
    }
}
