namespace Carvona.Content.Worlds;

/// <summary>One layer of a landscape: things in turn, about <paramref name="Every"/> metres apart, between two depths.</summary>
internal sealed record Belt(float Near, float Far, float Every, params Scenic[] Things)
{
    public (float Least, float Most) Size { get; init; } = (0.85f, 1.2f);

    public (float Least, float Most) Height { get; init; }
}
