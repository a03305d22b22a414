using System.Security.Cryptography;
using System.Text;

namespace Carvona.Backend;

/// <summary>A key that only this database has, from which ids and codes are derived that nobody can trace back or predict.</summary>
internal sealed class Secret
{
    private const int KeyBytes = 32;
    private const int PlayerIdBytes = 10;

    private readonly byte[] key;

    public Secret(Database database, long? seed)
    {
        var fresh = seed is { } given ? SHA256.HashData(BitConverter.GetBytes(given)) : RandomNumberGenerator.GetBytes(KeyBytes);
        key = database.Write(sql =>
        {
            sql.Run($"INSERT INTO secret VALUES (1, {fresh}) ON CONFLICT (id) DO NOTHING");
            return sql.Value<byte[]>($"SELECT key FROM secret")!;
        });
    }

    public byte[] Derive(string text) => HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(text));

    /// <summary>The id by which others know a player. The player's own id is a credential, and is never stored.</summary>
    public string PlayerId(string ownId) => Convert.ToHexStringLower(Derive($"player {ownId}"), 0, PlayerIdBytes);
}
