/*
 * Keeps string settings in a dictionary that is filled from a JSON file on first use and answers
 * later reads from memory. Setters change the dictionary, then write all of it back through
 * AtomicFile; integers take the same path as invariant-culture text. I/O and access failures are
 * logged rather than thrown, so callers carry on with the values in memory.
 */
using System.Text.Json;

namespace Carvona.Engine.Storage;

/// <summary>A few values that outlive the process. Every change is written at once; an unreadable file counts as empty.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static Dictionary<string, string?>? values;

    private static Dictionary<string, string?> Values => values ??= Read();

    private static string FilePath => Path.Combine(App.Host.DataFolder, FileName);

    /// <summary>
    /// A key whose stored value is null counts as absent, here and in GetString.
    /// </summary>
    public static bool Has(string key) => Values.GetValueOrDefault(key) is not null;

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetString(string key, string value)
    {
        // Changed before the write, so after a failed write the new value still answers reads, and
        // the next successful write saves it too.
        Values[key] = value;
        try
        {
            AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(Values));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences:SetString - '{key}' will last for this run only: {failure.Message}");
        }
    }

    internal static void Reset() => values = null;

    private static Dictionary<string, string?> Read()
    {
        try
        {
            return File.Exists(FilePath) ? JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(FilePath)) ?? [] : [];
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"Preferences:Read - {FilePath} is unreadable and counts as empty: {failure.Message}");
            return [];
        }
    }
}
