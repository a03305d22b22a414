/*
 * Collects an outline edge by edge and turns it into bytes at the end. AddEdge lowers the distance
 * of the texels near the edge and, separately, toggles the crossings from which ToTexels tells
 * inside from outside. The outline must be closed and lie within the grid, or the inside state
 * would carry over into the next row.
 */
namespace Carvona.Engine.Rendering;

/// <summary>Turns a closed outline into texels that hold the distance to it: 128 on the edge, more inside, less outside.</summary>
internal sealed class DistanceField(int width, int height, float range)
{
    /// <summary>
    /// Starting at the range caps every distance, so texels far from the outline become 0 or 255.
    /// </summary>
    private readonly float[] squaredDistances = [.. Enumerable.Repeat(range * range, width * height)];
    private readonly bool[] crossings = new bool[width * height];

    /// <summary>Adds one edge of the outline, in texels.</summary>
    public void AddEdge(Vector2 from, Vector2 to)
    {
        MeasureDistances(from, to);
        MarkCrossings(from, to);
    }

    public byte[] ToTexels()
    {
        var texels = new byte[width * height];
        var inside = false;
        for (var i = 0; i < texels.Length; i++)
        {
            inside ^= crossings[i];
            var distance = MathF.Sqrt(squaredDistances[i]) / range;
            // With a range of 4, a texel 2 away gets 191 inside and 64 outside.
            texels[i] = (byte)MathF.Round(127.5f + 127.5f * (inside ? distance : -distance));
        }

        return texels;
    }

    private void MeasureDistances(Vector2 from, Vector2 to)
    {
        var min = Vector2.Max(Vector2.Min(from, to) - new Vector2(range), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(from, to) + new Vector2(range), new Vector2(width - 1, height - 1));
        var along = to - from;
        // Divided by the squared length, so that the dot product below is the share of the way
        // along the edge. The floor lets an edge of no length count as a point.
        var perLength = along / MathF.Max(along.LengthSquared(), 1e-9f);
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var centre = new Vector2(x + 0.5f, y + 0.5f) - from;
                var away = centre - along * Math.Clamp(Vector2.Dot(centre, perLength), 0, 1);
                ref var nearest = ref squaredDistances[y * width + x];
                nearest = MathF.Min(nearest, away.LengthSquared());
            }
        }
    }

    // Marks, in each row that the edge crosses, the first texel to its right.
    private void MarkCrossings(Vector2 from, Vector2 to)
    {
        for (var y = (int)MathF.Min(from.Y, to.Y); y <= MathF.Max(from.Y, to.Y); y++)
        {
            var level = y + 0.5f;
            // Only one end may count as at or above the level, so a corner exactly on it is not
            // counted twice, and level edges never reach the division.
            if (from.Y <= level != to.Y <= level)
            {
                var x = float.Lerp(from.X, to.X, (level - from.Y) / (to.Y - from.Y));
                // Picks the first texel whose centre is not left of the crossing: 3.2 gives 3, 3.7
                // gives 4. Two crossings in one texel cancel out.
                crossings[y * width + (int)(x + 0.5f)] ^= true;
            }
        }
    }
}
