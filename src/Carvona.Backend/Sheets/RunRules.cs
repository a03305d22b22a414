using System.Text.Json;
using System.Text.Json.Nodes;

namespace Carvona.Backend;

/// <summary>The bounds of a run by the built-in sheet and every sheet that the operator publishes, read again when those change.</summary>
internal sealed class RunRules(string publishedFolder)
{
    private static readonly SheetBounds BuiltIn = SheetBounds.BuiltIn();

    private readonly Lock reading = new();
    private (string Stamp, SheetBounds Bounds) known = ("", BuiltIn);

    /// <summary>What the sheets allow now; one call takes it once, for all of its checks.</summary>
    public SheetBounds Bounds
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
