using System.Security.Cryptography;
using System.Text;

namespace Carvona.Backend;

/// <summary>A key that only this database has, from which ids and codes are derived that nobody can trace back or predict.</summary>
internal sealed class Secret
{
    private const int KeyBytes = 32;
    private const int PlayerIdBytes = 10;
    private const string LoginText = "account ";

    private readonly Database database;

    /// <summary>On the database's key, which is read when it is first needed, since the database may be down at the start.</summary>
    public Secret(Database database) => this.database = database;

    /// <summary>The key that a new database is given.</summary>
    public static byte[] Fresh(long? seed) =>
        seed is { } given ? SHA256.HashData(BitConverter.GetBytes(given)) : RandomNumberGenerator.GetBytes(KeyBytes);

    public byte[] Derive(string text) => HMACSHA256.HashData(database.Key, Encoding.UTF8.GetBytes(text));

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
