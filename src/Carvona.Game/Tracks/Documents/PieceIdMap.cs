namespace Carvona.Game.Tracks;

/// <summary>Numbers the piece identifiers of one written document in order of first appearance.</summary>
internal sealed class PieceIdMap
{
    private const int None = -1;

    private readonly Dictionary<string, int> existingReplacements = [];

    public static string ConvertIntToId(int value) => value == None ? "" : value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Linking reads two slots, so those that a document leaves out are added as empty.</summary>
    public static string[] ConvertNeighbors(int[]? slots)
    {
        slots ??= [];
        return [.. slots.Select(ConvertIntToId), .. Enumerable.Repeat("", Math.Max(0, 2 - slots.Length))];
    }

    public int ConvertIdToInt(string? id)
    {
        if (string.IsNullOrEmpty(id))
            return None;

        existingReplacements.TryAdd(id, existingReplacements.Count);
        return existingReplacements[id];
    }
}
