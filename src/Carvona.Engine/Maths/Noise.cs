/*
 * Hashes the four grid corners around a point into diagonal slopes and blends their contributions,
 * so equal coordinates give equal results without stored state.
 */
namespace Carvona.Engine.Maths;

public static class Noise
{
    /// <summary>Smooth gradient noise, 0 to 1, that is 0.5 at whole coordinates.</summary>
    public static float Perlin(float x, float y)
    {
        int column = Scalar.FloorToInt(x), row = Scalar.FloorToInt(y);
        float u = x - column, v = y - row;
        var below = Scalar.Lerp(Gradient(column, row, u, v), Gradient(column + 1, row, u - 1f, v), Fade(u));
        var above = Scalar.Lerp(Gradient(column, row + 1, u, v - 1f), Gradient(column + 1, row + 1, u - 1f, v - 1f), Fade(u));
        return 0.5f + 0.5f * Scalar.Lerp(below, above, Fade(v));
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    private static float Gradient(int column, int row, float u, float v)
    {
        // Casting row through uint keeps a negative one out of the upper half: -1 fills only the
        // low 32 bits, leaving column intact.
        var hash = Rng.Scramble((ulong)(uint)column << 32 | (uint)row);
        return ((hash & 1) == 0 ? u : -u) + ((hash & 2) == 0 ? v : -v);
    }
}
