namespace Carvona.Game.Data;

public static class WeightedDraw
{
    /// <summary>The position of a row drawn with a chance in proportion to its weight; -1 when no row weighs anything.</summary>
    public static int IndexOf<T>(List<T> rows, Func<T, int> weightOf)
    {
        int drawn = Rng.Shared.Range(0, rows.Sum(weightOf));
        return rows.FindIndex(row => (drawn -= weightOf(row)) < 0);
    }
}
