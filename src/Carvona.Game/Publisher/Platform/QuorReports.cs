using System.Reflection;
using System.Text.Json.Nodes;
using Carvona.Game.Publisher.Sdk;

namespace Carvona.Game.Publisher;

/// <summary>
/// The steps that the platform base's fire handlers share: reading the SDK's report, and raising the event with what it says.
/// A report that cannot be read throws, so its handler raises nothing.
/// </summary>
internal static class QuorReports
{
    /// <summary>Every event has a delegate type of its own, so the shared step calls them through their common shape.</summary>
    public static void Raise(Delegate? subscribers, string logLine, params object?[] arguments)
    {
        QuorLogging.Log(logLine);
        subscribers?.GetType().GetMethod(nameof(Action.Invoke))!.Invoke(subscribers, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    public static T Read<T>(string? json) => JsonHelper.getObjectFromJson<T>(json);

    /// <summary>For a handler that takes the record apart itself: JSON null is no record, and fails as unreadable JSON does.</summary>
    public static T ReadRecord<T>(string? json) where T : class =>
        Read<T?>(json) ?? throw new InvalidDataException($"The report {json} holds no {typeof(T).Name}.");

    public static bool ReadFlag(string? text) => text is not null && bool.Parse(text);

    /// <summary>A report that is read member by member. One that is missing, or of another kind, reads as none, 0 or false.</summary>
    public readonly struct Message(string json)
    {
        private readonly JsonObject? members = JsonHelper.ParseTree(json) as JsonObject;

        public JsonNode? Node(string key) => members?[key];

        public string? Text(string key) => Value<string>(key);

        public int Number(string key) => (int)Value<long>(key);

        public bool Flag(string key) => Value<bool>(key);

        public T Record<T>(string key) => Read<T>(Node(key) is { } node ? JsonHelper.Print(node) : null);

        private T? Value<T>(string key) => Node(key) is JsonValue node && node.TryGetValue(out T? value) ? value : default;
    }
}
