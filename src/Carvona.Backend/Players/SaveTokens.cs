using System.Text;
using System.Text.Json;

namespace Carvona.Backend;

/// <summary>
/// A save carries its player's login token, which the backend keeps only as a hash. The game keeps its own token when it merges a
/// downloaded save, so the stored copy holds an empty one, and is otherwise the text as sent.
/// </summary>
internal static class SaveTokens
{
    private const string TokenKey = "LoginToken";
    private const int SaveMembers = 1;

    private static readonly byte[] NoToken = "\"\""u8.ToArray();

    public static string Stripped(string save)
    {
        var text = Encoding.UTF8.GetBytes(save);
        var reader = new Utf8JsonReader(text);
        var tokens = new List<Range>();
        while (reader.Read())
        {
            if (reader is not { TokenType: JsonTokenType.PropertyName, CurrentDepth: SaveMembers } || !IsTokenKey(ref reader))
                continue;

            reader.Read();
            var start = (int)reader.TokenStartIndex;
            reader.Skip();
            tokens.Add(start..(int)reader.BytesConsumed);
        }

        if (tokens.Count == 0)
            return save;

        var stripped = new List<byte>(text.Length);
        var done = 0;
        foreach (var token in tokens)
        {
            stripped.AddRange(text[done..token.Start]);
            stripped.AddRange(NoToken);
            done = token.End.Value;
        }

        stripped.AddRange(text[done..]);
        return Encoding.UTF8.GetString([.. stripped]);
    }

    /// <summary>JSON may escape half of a surrogate pair in a name, which no string can then hold; such a name is not the token's.</summary>
    private static bool IsTokenKey(ref Utf8JsonReader reader)
    {
        try
        {
            return string.Equals(reader.GetString(), TokenKey, StringComparison.OrdinalIgnoreCase);
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }
}
