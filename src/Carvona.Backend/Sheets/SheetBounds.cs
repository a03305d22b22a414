using System.Text.Json.Nodes;

namespace Carvona.Backend;

/// <summary>The whole numbers from the least to the most.</summary>
internal readonly record struct Span(int Least, int Most)
{
    public bool Holds(int number) => number >= Least && number <= Most;

    public Span With(IEnumerable<int> more) => more.ToList() is { Count: > 0 } numbers ? new(Math.Min(Least, numbers.Min()), Math.Max(Most, numbers.Max())) : this;
}

/// <summary>What the design sheets let a run be: its rider, ride, player level and upgrade levels, and each campaign level's floor.</summary>
internal sealed record SheetBounds(HashSet<string> Characters, HashSet<string> Rides, Span PlayerLevels, Span Stats, Dictionary<int, float> CampaignFloors)
{
    /// <summary>
    /// The three-star time is the autopilot's clean run on the ride that the level recommends, which goes at least 16 m/s; no ride
    /// pushes past 24 m/s with its speed upgraded in full, or 34 m/s in its super turbo, so none can finish in a third of that time.
    /// </summary>
    private const float FloorShare = 1 / 3f;

    private static readonly string[] StatTables =
        ["balance", "boost", "special", "acceleration", "speed", "strength"];

    /// <summary>The sheet that the game is built with, and plays when no other is published.</summary>
    public static SheetBounds BuiltIn()
    {
        var levels = SheetTable.BuiltIn("levels.csv");
        var stats = StatTables.SelectMany(stat => SheetTable.BuiltIn($"upgrades-{stat}.csv").Numbers("upgradelevel")).ToList();
        var playerLevels = SheetTable.BuiltIn("player-levels.csv").Numbers("level").ToList();
        return new SheetBounds(
            [.. SheetTable.BuiltIn("characters.csv").Column("identifier")], [.. SheetTable.BuiltIn("rides.csv").Column("identifier")],
            new Span(playerLevels.Min(), playerLevels.Max()), new Span(stats.Min(), stats.Max()),
            levels.Numbers("id").Zip(levels.Numbers("star3ScoreRequired"), (id, seconds) => (id, seconds * FloorShare)).ToDictionary());
    }

    /// <summary>Adds what a published sheet brings: a game that has installed it may send its riders, rides, levels and player levels.</summary>
    public SheetBounds With(JsonNode sheet)
    {
        IEnumerable<JsonNode> Rows(string table) => sheet[table]?.AsArray().OfType<JsonNode>() ?? [];
        var floors = new Dictionary<int, float>(CampaignFloors);
        foreach (var level in Rows("Levels"))
        {
            var (id, seconds) = ((int?)level["id"] ?? 0, ((int?)level["star3ScoreRequired"] ?? 0) * FloorShare);
            floors[id] = floors.TryGetValue(id, out var known) ? Math.Min(known, seconds) : seconds;
        }

        return new SheetBounds(
            [.. Characters, .. Rows("Characters").Select(row => (string?)row["identifier"] ?? "")],
            [.. Rides, .. Rows("Rides").Select(row => (string?)row["identifier"] ?? "")],
            PlayerLevels.With(Rows("UserLevels").Select(row => (int?)row["level"] ?? PlayerLevels.Least)), Stats, floors);
    }
}
