/*
 * Holds one bit mask per layer of the layers it ignores, all clear at first, so every layer meets
 * every other until Set says otherwise.
 */
namespace Carvona.Engine.Physics;

/// <summary>Which layers meet which.</summary>
internal sealed class LayerMatrix
{
    private readonly int[] ignored = new int[32];

    public int MaskOf(int layer) => ~ignored[layer];

    public bool Collide(int layer, int otherLayer) => (MaskOf(layer) & (1 << otherLayer)) != 0;

    public void Set(int layer, int otherLayer, bool collide)
    {
        // Both rows change together, which keeps Collide the same in either order.
        ignored[layer] = collide ? ignored[layer] & ~(1 << otherLayer) : ignored[layer] | (1 << otherLayer);
        ignored[otherLayer] = collide ? ignored[otherLayer] & ~(1 << layer) : ignored[otherLayer] | (1 << layer);
    }
}
