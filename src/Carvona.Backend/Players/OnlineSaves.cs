namespace Carvona.Backend;

/// <summary>One copy of the save for each login.</summary>
internal sealed class OnlineSaves(Database database, Logins logins)
{
    public void Map(Api api)
    {
        api.Get("playerdata", Download);
        api.Post<UploadRequest>("playerdata/", Upload);
    }

    private Value<string> Download(Query query)
    {
        var player = logins.Demand(query.LoginToken);
        var save = database.Read(sql => sql.Value<string>($"SELECT json FROM saves WHERE player = {player}"));
        return new(save ?? throw new Refusal("no_data", "No save is stored for this login"));
    }

    private Value<bool> Upload(UploadRequest request)
    {
        var player = logins.Demand(Logins.FromBody(request.LoginToken));
        var save = Require.JsonObject(request.Json, Limits.SaveCharacters);
        database.Write(sql => sql.Run($"INSERT INTO saves VALUES ({player}, {save}) ON CONFLICT (player) DO UPDATE SET json = excluded.json"));
        return new(true);
    }

    private sealed record UploadRequest(string LoginToken = "", string Json = "");
}
