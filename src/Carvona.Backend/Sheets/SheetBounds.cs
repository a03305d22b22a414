using System.Globalization;
using System.Text.Json.Nodes;

namespace Carvona.Backend;

/// <summary>
/// What the design sheets let a run be: its rider, ride, player level and upgrade levels, and each campaign level's floor. Each check
/// refuses what no game can send, or returns the value.
/// </summary>
internal sealed record SheetBounds(
    HashSet<string> Characters, HashSet<string> Rides, NumberRange PlayerLevels, NumberRange Stats, Dictionary<int, float> CampaignFloors)
{
    /// <summary>
    /// The three-star time is the autopilot's clean run on the ride that the level recommends, which goes at least 16 m/s; no ride
    /// pushes past 24 m/s with its speed upgraded in full, or 34 m/s in its super turbo, so none can finish in a third of that time.
    /// </summary>
    private const float FloorShare = 1 / 3f;

    private const string CampaignPrefix = "campaign_level_";

    private static readonly string[] StatTables =
        ["balance", "boost", "special", "acceleration", "speed", "strength"];

    public string Character(string id) => Characters.Contains(id) ? id : throw Refusal.Malformed("No such character");

    public string Ride(string id) => Rides.Contains(id) ? id : throw Refusal.Malformed("No such ride");

    public int PlayerLevel(int level) => PlayerLevels.Holds(level) ? level : throw Refusal.Malformed("No such player level");

    public int Stat(int level) => Stats.Holds(level) ? level : throw Refusal.Malformed("No such upgrade level");

    /// <summary>A campaign level's board, and a time that a ride can do on it.</summary>
    public (string Board, float Seconds) CampaignTime(string board, float seconds)
    {
        var level = board.StartsWith(CampaignPrefix, StringComparison.Ordinal)
            && int.TryParse(board.AsSpan(CampaignPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : -1;
        if (!CampaignFloors.TryGetValue(level, out var floor) || board != CampaignPrefix + level.ToString(CultureInfo.InvariantCulture))
            throw Refusal.Malformed("No such campaign level");

        return float.IsFinite(seconds) && seconds >= floor ? (board, seconds) : throw Refusal.Malformed("No ride finishes this level so fast");
    }

    /// <summary>The sheet that the game is built with, and plays when no other is published.</summary>
    public static SheetBounds BuiltIn()
    {
        var levels = SheetTable.BuiltIn("levels.csv");
        var stats = StatTables.SelectMany(stat => SheetTable.BuiltIn($"upgrades-{stat}.csv").Numbers("upgradelevel")).ToList();
        var playerLevels = SheetTable.BuiltIn("player-levels.csv").Numbers("level").ToList();
        return new SheetBounds(
            [.. SheetTable.BuiltIn("characters.csv").Column("identifier")], [.. SheetTable.BuiltIn("rides.csv").Column("identifier")],
            new NumberRange(playerLevels.Min(), playerLevels.Max()), new NumberRange(stats.Min(), stats.Max()),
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
