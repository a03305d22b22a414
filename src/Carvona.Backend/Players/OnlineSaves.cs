using System.Diagnostics;

namespace Carvona.Backend;

/// <summary>One copy of the save for each login.</summary>
internal sealed class OnlineSaves(Database database, Logins logins)
{
    private const int SavesPerRead = 256;
    private const int SavesPerChange = 16;
    private const string StrippedChore = "save tokens stripped";
    private static readonly TimeSpan BusyPause = TimeSpan.FromMilliseconds(200);

    /// <summary>
    /// Saves stored before tokens were taken out of them lose theirs now, beside the calls: a few at a time, so that neither the
    /// backend's memory nor the writer's time grows with the number of saves. Until then a download takes the token out itself. It
    /// is done once for the store, which is marked once it is; every save stored since has no token.
    /// </summary>
    public static async Task StripStoredTokens(Database database, Action<Exception> report, CancellationToken stop)
    {
        try
        {
            if (await Patiently(() => Task.FromResult(database.Read(sql => sql.Value<long>($"SELECT count(*) FROM chores_done WHERE chore = {StrippedChore}"))), stop) > 0)
                return;

            for (var after = ""; !stop.IsCancellationRequested;)
            {
                var reading = Stopwatch.StartNew();
                var (last, holding) = await Patiently(() => Task.FromResult(database.Read(sql =>
                {
                    var saves = sql.Rows($"SELECT player, json FROM saves WHERE player > {after} ORDER BY player LIMIT {SavesPerRead}",
                        row => (Player: row.GetString(0), Json: row.GetString(1)));
                    return (saves.LastOrDefault().Player, saves.Where(save => SaveTokens.Stripped(save.Json) != save.Json).Select(save => save.Player).ToList());
                })), stop);
                if (last is null)
                {
                    await Patiently(() => database.WriteAsync(sql => sql.Run($"INSERT INTO chores_done VALUES ({StrippedChore}) ON CONFLICT (chore) DO NOTHING")), stop);
                    return;
                }

                foreach (var players in holding.Chunk(SavesPerChange))
                    await Patiently(() => database.WriteAsync(sql => Strip(sql, players)), stop);
                after = last;

                // The store is shared, and those who play on it come first: it spends no more than half its time on this.
                await Task.Delay(reading.Elapsed, stop);
            }
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            // The next start goes through them again.
            report(failure);
        }
    }

    public void Map(Api api)
    {
        api.Get("playerdata", Download);
        api.Post<UploadRequest>("playerdata/", Upload, Call.Write);
    }

    private Value<string> Download(Query query)
    {
        var player = logins.Demand(query.LoginToken);
        var save = database.Read(sql => sql.Value<string>($"SELECT json FROM saves WHERE player = {player}"));
        return new(SaveTokens.Stripped(save ?? throw new Refusal("no_data", "No save is stored for this login")));
    }

    /// <summary>An empty save is the game's reset: the next download finds none.</summary>
    private async Task<object> Upload(UploadRequest request)
    {
        var player = logins.Demand(Logins.FromBody(request.LoginToken));
        if (request.Json == "")
        {
            await database.WriteAsync(sql => sql.Run($"DELETE FROM saves WHERE player = {player}"));
            return new Value<bool>(true);
        }

        var save = SaveTokens.Stripped(Require.JsonObject(request.Json, Limits.SaveCharacters));
        await database.WriteAsync(sql => sql.Run($"INSERT INTO saves VALUES ({player}, {save}) ON CONFLICT (player) DO UPDATE SET json = excluded.json"));
        return new Value<bool>(true);
    }

    /// <summary>Each save is read again under the write lock, since its player may have sent a new one meanwhile.</summary>
    private static int Strip(Sql sql, string[] players)
    {
        foreach (var player in players)
        {
            if (sql.Value<string>($"SELECT json FROM saves WHERE player = {player}") is { } json && SaveTokens.Stripped(json) is var stripped && stripped != json)
                sql.Run($"UPDATE saves SET json = {stripped} WHERE player = {player}");
        }

        return players.Length;
    }

    /// <summary>The players' own calls come first: while the store is busy or away, this waits and tries again.</summary>
    private static async Task<T> Patiently<T>(Func<Task<T>> attempt, CancellationToken stop)
    {
        while (true)
        {
            try
            {
                return await attempt();
            }
            catch (Busy)
            {
                await Task.Delay(BusyPause, stop);
            }
        }
    }

    private sealed record UploadRequest(string LoginToken = "", string Json = "");
}
