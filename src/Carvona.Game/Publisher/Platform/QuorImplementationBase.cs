using System.Reflection;
using System.Text.Json.Nodes;
using Carvona.Game.Publisher.Sdk;

namespace Carvona.Game.Publisher;

/// <summary>
/// The boundary to the publisher's native SDK: the operations that it offers, and the events that it raises by calling a fire
/// handler with its report. The game ships with no implementation. A report that cannot be read throws and raises nothing.
/// </summary>
public abstract partial class QuorImplementationBase
{
    public enum UpdateStatus { Recommended, Forced }

    public enum BannerPosition { NULL, TOP, BOTTOM }

    public enum BannerAdSize { NULL, BANNER, LEADERBOARD, FULL_BANNER, LARGE_BANNER, SMART_BANNER, MEDIUM_RECTANGLE }

    public const string PluginName = "Carvona.Engine";
    public const string PluginVersion = "3.4.0";
    public const string AndroidVersion = "3.4.0";
    public const string iOSVersion = "3.4.0";

    public PackagesHelper? PackagesHelper;
    public PromotionsHelper? PromotionsHelper;
    public DailyBonusHelper? DailyBonusHelper;

    public QuorGameDataHelper? GameData => Quor.GameData;

    public PlayerDataHelper? PlayerData => Quor.PlayerData;

    public MissionsConfigurationHelper? MissionsConfiguration => Quor.MissionsConfiguration;

    public MissionDataHelper? MissionData => Quor.MissionData;

    /// <summary>Every event has a delegate type of its own, so the shared step calls them through their common shape.</summary>
    private static void Raise(Delegate? subscribers, string logLine, params object?[] arguments)
    {
        QuorLogging.Log(logLine);
        subscribers?.GetType().GetMethod(nameof(Action.Invoke))!.Invoke(subscribers, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    private static T Read<T>(string? json) => JsonHelper.getObjectFromJson<T>(json);

    private static bool ReadFlag(string? text) => text is not null && bool.Parse(text);

    /// <summary>A report that is read member by member. One that is missing, or of another kind, reads as none, 0 or false.</summary>
    private readonly struct Message(string json)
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
