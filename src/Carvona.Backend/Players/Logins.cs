using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Carvona.Backend;

/// <summary>The login tokens, of which only hashes are kept. No call issues one.</summary>
public sealed class Logins
{
    private readonly Database database;
    private readonly Secret secret;

    internal Logins(Database database, Secret secret) => (this.database, this.secret) = (database, secret);

    public Task Add(string token, string account) =>
        database.WriteAsync(sql => sql.Run($"""
            INSERT INTO logins VALUES ({Hash(token)}, {secret.LoginPlayerId(account)})
            ON CONFLICT (token_hash) DO UPDATE SET player = excluded.player
            """));

    /// <summary>The game escapes the token in a body just as it does in a query.</summary>
    internal static string FromBody(string escapedToken) => WebUtility.UrlDecode(escapedToken);

    internal string? Find(string token) =>
        token == "" ? null : database.Read(sql => sql.Value<string>($"SELECT player FROM logins WHERE token_hash = {Hash(token)}"));

    internal string Demand(string token) => Find(token) ?? throw new Refusal("invalid_access_token", "The login token is not known");

    private static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
