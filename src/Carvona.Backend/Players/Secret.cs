using System.Security.Cryptography;
using System.Text;

namespace Carvona.Backend;

/// <summary>A key that only this database has, from which ids and codes are derived that nobody can trace back or predict.</summary>
internal sealed class Secret
{
    private const int KeyBytes = 32;
    private const int PlayerIdBytes = 10;
    private const string LoginText = "account ";

    private readonly byte[] key;

    private Secret(byte[] key) => this.key = key;

    /// <summary>The database's key, which its first start makes.</summary>
    public static async Task<Secret> Open(Database database, long? seed)
    {
        var fresh = seed is { } given ? SHA256.HashData(BitConverter.GetBytes(given)) : RandomNumberGenerator.GetBytes(KeyBytes);
        return new Secret(await database.WriteAsync(sql =>
        {
            sql.Run($"INSERT INTO secret VALUES (1, {fresh}) ON CONFLICT (id) DO NOTHING");
            return sql.Value<byte[]>($"SELECT key FROM secret")!;
        }));
    }

    public byte[] Derive(string text) => HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(text));

    /// <summary>The id by which others know a login's player.</summary>
    public string LoginPlayerId(string account) => PlayerId($"player {LoginText}{account}");

    /// <summary>
    /// The id by which others know a guest. The guest id is a credential, and is never stored. Logins and guests once shared one
    /// text to derive from; a guest id that begins as a login's text is now derived from a text of its own, so that it never meets a
    /// login's id, while every other guest keeps the id that stored runs carry.
    /// </summary>
    public string GuestPlayerId(string guestId) =>
        PlayerId(guestId.StartsWith(LoginText, StringComparison.Ordinal) ? $"guest {guestId}" : $"player {guestId}");

    private string PlayerId(string text) => Convert.ToHexStringLower(Derive(text), 0, PlayerIdBytes);
}
