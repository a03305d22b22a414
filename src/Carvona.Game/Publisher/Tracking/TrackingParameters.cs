/*
 * Holds the plain data objects that accompany tracking events: objects used in a level,
 * performance metrics and timed sub-points. Only the metrics turn themselves into JSON here, one
 * object per metric in list order.
 */
using System.Text.Json.Nodes;

namespace Carvona.Game.Publisher;

public class LevelCompleteObjectUsed
{
    public string? objectId;
    public string? objectType;
    public int objectCount;
    public int[]? objectTimings;
}

public enum PerformanceMetricEnum { Memory, CPU, GPU, FPS, BatteryUsage, NetworkTrafficSent, NetworkTrafficReceived }

public class PerformanceMetric(PerformanceMetricEnum name, float currentValue, float averageValue, float totalValue, float maxValue)
{
    public PerformanceMetricEnum name = name;
    public float currentValue = currentValue;
    public float averageValue = averageValue;
    public float totalValue = totalValue;
    public float maxValue = maxValue;

    /// <summary>
    /// Keeps the order of the list, and an empty list gives an empty array.
    /// </summary>
    internal static JsonArray ToTree(List<PerformanceMetric> metrics) => [.. metrics.Select(metric => metric.ToTree())];

    /// <summary>
    /// The metric is written by its enum member's name, for example "Memory", so renaming a member
    /// changes the reported data.
    /// </summary>
    private JsonNode ToTree() => new JsonObject
    {
        ["name"] = name.ToString(),
        ["currentValue"] = currentValue,
        ["maxValue"] = maxValue,
        ["averageValue"] = averageValue,
        ["totalValue"] = totalValue,
    };
}

public class PerformanceSubPoints(string subPointInGame, long subPointTime)
{
    public string subPointInGame = subPointInGame;
    public long subPointTime = subPointTime;
}
