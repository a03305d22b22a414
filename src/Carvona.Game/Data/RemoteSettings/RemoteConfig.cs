using System.Text.Json;
using System.Text.Json.Nodes;

namespace Carvona.Game.Data;

/// <summary>
/// The source of the remote settings: an optional JSON object in the data folder. A missing or mistyped value takes its default.
/// </summary>
internal sealed class RemoteConfig
{
    public const string FileName = "RemoteSettings.json";

    private readonly Dictionary<string, JsonNode?> values = Read();

    public T Get<T>(string key, T fallback) =>
        values.GetValueOrDefault(key) is JsonValue value && value.TryGetValue(out T? typed) ? typed : fallback;

    private static Dictionary<string, JsonNode?> Read()
    {
        try
        {
            return JsonNode.Parse(IOUtil.LoadText(FileName, "") ?? "{}")?.AsObject().ToDictionary() ?? [];
        }
        catch (Exception unreadable) when (unreadable is JsonException or InvalidOperationException or ArgumentException)
        {
            Log.Warning($"RemoteConfig - Ignoring {FileName}: {unreadable.Message}");
            return [];
        }
    }
}
