/*
 * Reads a stored data sheet version, either a bare number or a JSON record, so that the version
 * check in DataManager gets 0 instead of a JsonException when the text is malformed.
 */
using System.Text.Json;

namespace Carvona.Game.Data;

public sealed class SavedDataSheetVersion
{
    public int SavedVersion;
    public string Identifier = "";

    /// <summary>Reads a bare number or this record. Anything else counts as 0.</summary>
    public static int NumberIn(string? text)
    {
        if (text.IsInt(out int version) || string.IsNullOrEmpty(text))
            return version;
        try
        {
            return JsonMapper.FromJson<SavedDataSheetVersion>(text).SavedVersion;
        }
        catch (JsonException unreadable)
        {
            Log.Warning($"Unreadable data sheet version: {unreadable.Message}");
            return 0;
        }
    }
}
