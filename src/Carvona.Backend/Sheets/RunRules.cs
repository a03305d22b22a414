using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Carvona.Backend;

/// <summary>Refuses the parts of a run that no game can send, by the built-in sheet and every sheet that the operator publishes.</summary>
internal sealed class RunRules(string publishedFolder)
{
    private const string CampaignPrefix = "campaign_level_";

    private static readonly SheetBounds BuiltIn = SheetBounds.BuiltIn();

    private readonly Lock reading = new();
    private (string Stamp, SheetBounds Bounds) known = ("", BuiltIn);

    public string Character(string id) => Bounds.Characters.Contains(id) ? id : throw Refusal.Malformed("No such character");

    public string Ride(string id) => Bounds.Rides.Contains(id) ? id : throw Refusal.Malformed("No such ride");

    public int PlayerLevel(int level) => Bounds.PlayerLevels.Holds(level) ? level : throw Refusal.Malformed("No such player level");

    public int Stat(int level) => Bounds.Stats.Holds(level) ? level : throw Refusal.Malformed("No such upgrade level");

    /// <summary>A campaign level's board, and a time that a ride can do on it.</summary>
    public (string Board, float Seconds) CampaignTime(string board, float seconds)
    {
        var level = board.StartsWith(CampaignPrefix, StringComparison.Ordinal)
            && int.TryParse(board.AsSpan(CampaignPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : -1;
        if (!Bounds.CampaignFloors.TryGetValue(level, out var floor) || board != CampaignPrefix + level.ToString(CultureInfo.InvariantCulture))
            throw Refusal.Malformed("No such campaign level");

        return float.IsFinite(seconds) && seconds >= floor ? (board, seconds) : throw Refusal.Malformed("No ride finishes this level so fast");
    }

    private SheetBounds Bounds
    {
        get
        {
            var files = Directory.Exists(publishedFolder) ? Directory.GetFiles(publishedFolder, "*.json").Order().ToArray() : [];
            var stamp = string.Join('|', files.Select(file => $"{file} {File.GetLastWriteTimeUtc(file).Ticks}"));
            lock (reading)
            {
                if (stamp != known.Stamp)
                    known = (stamp, files.Aggregate(BuiltIn, WithPublished));
                return known.Bounds;
            }
        }
    }

    // A sheet that cannot be read is one that no game installs either.
    private static SheetBounds WithPublished(SheetBounds bounds, string file)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(file)) is JsonObject sheet ? bounds.With(sheet) : bounds;
        }
        catch (Exception unreadable) when (unreadable is JsonException or InvalidOperationException or FormatException or IOException)
        {
            return bounds;
        }
    }
}
