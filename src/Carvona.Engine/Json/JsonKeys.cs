using System.Text.Json;

namespace Carvona.Engine.Json;

/// <summary>
/// Picks the one key of a record's object from which each field is read, and names every other key. A key as the field is named wins
/// over one in another case, and the first over a second; a key that names no field is passed over.
/// </summary>
internal sealed class JsonKeys(JsonShape.Member[] members, Salvage salvage)
{
    private readonly bool[] taken = new bool[members.Length];

    /// <summary>Starts on a key. The step is the key as written, by which the read names what it finds under it.</summary>
    public (JsonShape.Member? Member, string? Step) Choose(ref Utf8JsonReader reader)
    {
        if (JsonReading.Find(ref reader, members) is { } named)
        {
            if (Take(named))
                return (named, named.Key);
            salvage.DropKey(named.Key, "a second key for it, passed over");
            return (null, null);
        }

        string key = reader.GetString()!;
        if (Array.Find(members, member => member.Key.Equals(key, StringComparison.OrdinalIgnoreCase)) is not { } member)
        {
            salvage.DropKey(key, "a key that the game does not read");
            return (null, null);
        }

        if (!HasAhead(reader, member.Key) && Take(member))
        {
            salvage.DropKey(key, $"read as {member.Key}");
            return (member, key);
        }
        salvage.DropKey(key, $"another key for {member.Key}, passed over");
        return (null, null);
    }

    private bool Take(JsonShape.Member member)
    {
        int index = Array.IndexOf(members, member);
        bool isFirst = !taken[index];
        taken[index] = true;
        return isFirst;
    }

    /// <summary>Whether a later key of the same object is this one, as written. Reads a copy, so the caller stays where it is.</summary>
    private static bool HasAhead(Utf8JsonReader ahead, string key)
    {
        ahead.Read();
        ahead.Skip();
        while (ahead.Read() && ahead.TokenType == JsonTokenType.PropertyName)
        {
            if (ahead.ValueTextEquals(key))
                return true;
            ahead.Read();
            ahead.Skip();
        }
        return false;
    }
}
