using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace Carvona.Game.Publisher;

/// <summary>A tracking event under construction: its name and its parameters, each key at most once, in the order put.</summary>
public abstract class BaseTracking
{
    private const string NoPlatform =
        "Quor Instance not initialized! You first need to initialize the QuorSDK object before you can do any tracking!";

    protected readonly string eventName;
    protected readonly OrderedDictionary<string, object?> parameters = [];

    protected BaseTracking(string eventName, params ReadOnlySpan<(string, object?)> required)
    {
        this.eventName = eventName;
        foreach (var (key, value) in required)
            parameters.Add(key, value);
    }

    /// <summary>Where a platform side would take the events. Without a listener they are dropped.</summary>
    public static event Action<string, IReadOnlyDictionary<string, object?>>? Sink;

    protected static string PurchaseDate =>
        Clock.LocalNowWithOffset.ToString("yyyy-MM-dd'T'HH:mm:ss.fffffffzzz", CultureInfo.InvariantCulture);

    public void Track()
    {
        if (Sink is not null)
            Sink(eventName, parameters);
        else
            QuorLogging.Error(NoPlatform);
    }

    protected static JsonNode? ToTree(object? list) => JsonHelper.ParseTree(JsonHelper.getJSONFromObject(list));
}

/// <summary>Lets the optional operations of a builder chain. A parameter's key is the name of the argument that brings it.</summary>
public abstract class BaseTracking<TSelf>(string eventName, params ReadOnlySpan<(string, object?)> required)
    : BaseTracking(eventName, required) where TSelf : BaseTracking<TSelf>
{
    public TSelf AddCustomParameter(string key, object? value) => Put(value, key);

    public TSelf AddTransactionId(string? transactionId) => Put(transactionId);

    protected TSelf Put(object? value, [CallerArgumentExpression(nameof(value))] string key = "")
    {
        parameters.Add(key, value);
        return (TSelf)this;
    }

    protected TSelf PutList(object? list, [CallerArgumentExpression(nameof(list))] string key = "") => Put(ToTree(list), key);
}
