namespace Carvona.Game.Data;

public static class WeightedDraw
{
    /// <summary>The position of a row drawn with a chance in proportion to its weight; -1 when no row weighs anything.</summary>
    public static int IndexOf<T>(List<T> rows, Func<T, int> weightOf) =>
        IndexAt(rows, weightOf, Rng.Shared.Range(0, rows.Sum(weightOf)));

    /// <summary>
    /// The row that a number drawn from 0 up to the total weight falls on: the first weight's numbers are 0 up to but not including
    /// that weight, the next row's follow, and a row that weighs nothing is never drawn.
    /// </summary>
    public static int IndexAt<T>(List<T> rows, Func<T, int> weightOf, int drawn) => rows.FindIndex(row => (drawn -= weightOf(row)) < 0);
}
