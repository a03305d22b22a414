/*
 * Reads a name from its end, first the surface, then the measures, and leaves the rest as the
 * family; ToString writes them back in that order.
 */
namespace Carvona.Content.Pieces;

/// <summary>A piece template's name, which carries its measures and surface: "Coin", "Hill_30_4", "Slope_40_-8_Flume".</summary>
public sealed record PieceName(string Family, float[] Measures, TrackSurface Surface = TrackSurface.Dry)
{
    private const char Separator = '_';

    /// <summary>
    /// Going through text rounds the measures to two decimals, so 2.504 becomes 2.5, just as if the
    /// name had been parsed.
    /// </summary>
    public static PieceName Of(string family, params float[] measures) => Parse(new PieceName(family, measures).ToString());

    public static PieceName Parse(string name)
    {
        var words = name.Split(Separator).ToList();
        var surface = TrackSurface.Dry;
        if (words.Count > 1 && Enum.GetNames<TrackSurface>().Contains(words[^1]))
        {
            surface = Enum.Parse<TrackSurface>(words[^1]);
            words.RemoveAt(words.Count - 1);
        }

        List<float> measures = [];
        // Stops at the first word that is no number, so "CheckPoint_10m" stays whole as a family.
        // One word is always left for the family.
        while (words.Count > 1 && float.TryParse(words[^1], NumberStyles.Float, CultureInfo.InvariantCulture, out var measure))
        {
            measures.Insert(0, measure);
            words.RemoveAt(words.Count - 1);
        }

        return new PieceName(string.Join(Separator, words), [.. measures], surface);
    }

    public override string ToString() => string.Join(Separator, (string[])
    [
        Family,
        .. Measures.Select(measure => measure.ToString("0.##", CultureInfo.InvariantCulture)),
        .. Surface == TrackSurface.Dry ? [] : new[] { Surface.ToString() },
    ]);
}
