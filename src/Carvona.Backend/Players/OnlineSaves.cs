namespace Carvona.Backend;

/// <summary>One copy of the save for each login.</summary>
internal sealed class OnlineSaves(Database database, Logins logins)
{
    /// <summary>Saves stored before tokens were taken out of them lose theirs now.</summary>
    public static Task StripStoredTokens(Database database) => database.WriteAsync(sql =>
    {
        var saves = sql.Rows($"SELECT player, json FROM saves", row => (Player: row.GetString(0), Json: row.GetString(1)));
        foreach (var (player, json) in saves.Where(save => SaveTokens.Stripped(save.Json) != save.Json))
            sql.Run($"UPDATE saves SET json = {SaveTokens.Stripped(json)} WHERE player = {player}");
        return saves.Count;
    });

    public void Map(Api api)
    {
        api.Get("playerdata", Download);
        api.Post<UploadRequest>("playerdata/", Upload, Call.Write);
    }

    private Value<string> Download(Query query)
    {
        var player = logins.Demand(query.LoginToken);
        var save = database.Read(sql => sql.Value<string>($"SELECT json FROM saves WHERE player = {player}"));
        return new(save ?? throw new Refusal("no_data", "No save is stored for this login"));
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

    private sealed record UploadRequest(string LoginToken = "", string Json = "");
}
