/*
 * Lists, serves, stores and rates levels that players share under short keys. Map ties four routes
 * to handlers, which check the request first and then read or write the database. Upload draws an
 * unused key and inserts the level in one write; download and rating take that key back through
 * ParseKey. A level's rating is kept as a running sum of its votes, so Rate must change the vote
 * and the sum together.
 */
using System.Text.Json.Serialization;
using System.Data.Common;

namespace Carvona.Backend;

/// <summary>The levels that players have built and shared.</summary>
internal sealed class SharedLevels(Database database, Logins logins, Secret secret, TimeProvider clock)
{
    private const string KeyPrefix = "UCL_";
    private const int CodeLength = 8;

    // No look-alikes, and no vowels that could spell a word.
    private const string CodeAlphabet = "34679CDFGHJKMNPRTWXY";

    private enum ListType
    {
        New = 1,
        TopRated = 2,
    }

    public void Map(Api api)
    {
        api.Post<ListRequest>("ucl/list", List);
        api.Get("ucl/download", Download);
        api.Post<UploadRequest>("ucl/upload", Upload, Call.Write);
        api.Post<RateRequest>("ucl/rate", Rate, Call.Write);
    }

    /// <summary>
    /// Letters after the prefix may come in either case, as stored keys are upper case:
    /// UCL_34cdfghj becomes UCL_34CDFGHJ. The prefix itself must match exactly.
    /// </summary>
    private static string ParseKey(string text) =>
        text.Length == KeyPrefix.Length + CodeLength && Require.IsPlainName(text) && text.StartsWith(KeyPrefix, StringComparison.Ordinal)
            ? text.ToUpperInvariant()
            : throw new Refusal("invalid_key", $"A key is {KeyPrefix} and {CodeLength} characters");

    /// <summary>
    /// Carries the default status of 400, so callers tell a missing level by its code.
    /// </summary>
    private static Refusal NotFound() => new("key_not_found", "No level has this key");

    private static bool Exists(Sql sql, string key) => sql.Value<bool>($"SELECT TRUE FROM levels WHERE key = {key}");

    // Uploads name no creator.
    private static LevelView ReadView(DbDataReader row) => new(row.GetString(0), "", row.GetInt32(1), row.GetInt64(2), row.GetString(3));

    private ListReply List(ListRequest request)
    {
        // Widened to long before multiplying, as a large page number could overflow an int.
        var (take, skip) = (Limits.LevelsPerPage, (long)request.Page * Limits.LevelsPerPage);
        // The declared type keeps the values apart from the SQL text; with var this would become a
        // plain string. Equal ratings fall back to the newest id, which keeps the order of pages
        // definite.
        FormattableString query = request switch
        {
            { Page: >= 0, ListType: ListType.New } =>
                $"SELECT key, rating, created, app_version FROM levels ORDER BY id DESC LIMIT {take} OFFSET {skip}",
            { Page: >= 0, ListType: ListType.TopRated } =>
                $"SELECT key, rating, created, app_version FROM levels ORDER BY rating DESC, id DESC LIMIT {take} OFFSET {skip}",
            _ => throw Refusal.Malformed("No such list or page"),
        };
        return new ListReply(database.Read(sql => sql.Rows(query, ReadView)));
    }

    /// <summary>
    /// The document is selected last, as column 4, so that ReadView finds its four columns at the
    /// same places as in a list.
    /// </summary>
    private DownloadReply Download(Query query) => database.Read(sql => sql.Rows(
        $"SELECT key, rating, created, app_version, document FROM levels WHERE key = {ParseKey(query.Data)}",
        row => new DownloadReply(row.GetString(4), ReadView(row)))).FirstOrDefault() ?? throw NotFound();

    private async Task<object> Upload(UploadRequest request)
    {
        var document = Require.JsonObject(request.LevelData, Limits.LevelCharacters);
        // Stored as parsed, so 1.02 is kept as 1.2; a lone number without a dot is refused.
        if (!Version.TryParse(Require.Short(request.AppVersion), out var version))
            throw Refusal.Malformed("AppVersion must be dotted numbers");

        return new Value<string>(await database.WriteAsync(sql =>
        {
            var key = NewKey(sql);
            sql.Run($"""
                INSERT INTO levels (key, rating, created, app_version, document)
                VALUES ({key}, 0, {clock.GetUtcNow().UtcTicks}, {version.ToString()}, {document})
                """);
            return key;
        }));
    }

    /// <summary>A player has one vote on a level, and may change it.</summary>
    private async Task<object> Rate(RateRequest request)
    {
        var player = logins.Demand(Logins.FromBody(request.LoginToken));
        var (key, vote) = (ParseKey(request.UCLKey), request.IsRatedUp ? 1 : -1);
        return new Value<bool>(await database.WriteAsync(sql =>
        {
            if (!Exists(sql, key))
                throw NotFound();

            // No earlier vote must read as 0 for the sum to hold. A first vote up then adds 1, a
            // change from down to up adds 1 - (-1) = 2, and a repeated vote adds 0 and returns
            // false.
            var earlier = sql.Value<int>($"SELECT vote FROM ratings WHERE level = {key} AND player = {player}");
            sql.Run($"INSERT INTO ratings VALUES ({key}, {player}, {vote}) ON CONFLICT (level, player) DO UPDATE SET vote = excluded.vote");
            sql.Run($"UPDATE levels SET rating = rating + {vote - earlier} WHERE key = {key}");
            return vote != earlier;
        }));
    }

    private string NewKey(Sql sql)
    {
        // Starts at the highest id and moves on while the key is taken, since different draws can
        // give the same characters. Each derived byte picks one of 20 characters by remainder: 47
        // gives index 7, an F.
        for (var draw = sql.Value<long>($"SELECT coalesce(max(id), 0) FROM levels"); ; draw++)
        {
            var key = KeyPrefix + string.Concat(secret.Derive($"level {draw}").Take(CodeLength).Select(b => CodeAlphabet[b % CodeAlphabet.Length]));
            if (!Exists(sql, key))
                return key;
        }
    }

    /// <summary>
    /// A request that leaves out ListType gets 0, which names no list and is refused.
    /// </summary>
    private sealed record ListRequest(int Page = 0, ListType ListType = 0);

    private sealed record UploadRequest(string LevelData = "", string AppVersion = "");

    private sealed record RateRequest(string LoginToken = "", string UCLKey = "", bool IsRatedUp = false);

    private sealed record LevelView(string UclId, string CreatorId, int RatingScore, long TimeStampUTC, string AppVersion);

    private sealed record ListReply([property: JsonPropertyName("views")] List<LevelView> Views);

    private sealed record DownloadReply([property: JsonPropertyName("data")] string Data, [property: JsonPropertyName("uclViewData")] LevelView View);
}
