/*
 * Collects, sorts and batches the draws of one camera. Gather empties the list, sets the frustum
 * and camera vectors, and has each renderer of a wanted layer submit itself; renderers can call
 * Sees to cull and Add to queue a draw. Sort then orders the queued items through small keys, and
 * FormBatches joins neighbours of equal key while it copies their matrices into drawing order.
 * Batches and Placements are valid together until the next Clear.
 */
using System.Runtime.InteropServices;

namespace Carvona.Engine.Rendering;

/// <summary>What one camera sees, in the order to draw it: solid things near to far with repeats together, the rest far to near.</summary>
internal sealed class DrawList
{
    private readonly Frustum frustum = new();
    private readonly List<Item> items = [];
    private readonly List<Matrix4x4> unsorted = [];
    private readonly List<Matrix4x4> placements = [];
    private readonly List<DrawBatch> batches = [];
    /// <summary>
    /// For each key, the distance of its nearest draw and the index of its first item.
    /// </summary>
    private readonly Dictionary<DrawKey, (float Nearest, int First)> repeats = [];
    private readonly List<SortKey> order = [];

    public Vector3 CameraPosition { get; private set; }
    public Vector3 CameraRight { get; private set; }
    public Vector3 CameraUp { get; private set; }

    /// <summary>
    /// This span and the next look straight into the lists' storage, so they must not be kept
    /// across a Gather or Clear.
    /// </summary>
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);
    public ReadOnlySpan<Matrix4x4> Placements => CollectionsMarshal.AsSpan(placements);

    public void Gather(Camera camera)
    {
        Clear();
        frustum.Set(camera.ViewProjection);
        CameraPosition = camera.Object.Position;
        CameraRight = camera.Object.Right;
        CameraUp = camera.Object.Up;
        foreach (var renderer in Renderer.Active)
        {
            if ((camera.CullingMask & (1 << renderer.Object.Layer)) != 0)
                renderer.Submit(this);
        }

        Sort();
        FormBatches();
    }

    public bool Sees(Bounds box, out float distance)
    {
        distance = Vector3.Distance(box.Center, CameraPosition);
        return frustum.Touches(box);
    }

    public void Add(DrawKey key, in Matrix4x4 placement, float distance)
    {
        // A negative determinant, as from a scale of -1 on one axis, means flipped winding. It is
        // part of the key because one instanced call has one front face.
        key = key with { Mirrored = placement.GetDeterminant() < 0 };
        ref var repeat = ref CollectionsMarshal.GetValueRefOrAddDefault(repeats, key, out var seen);
        repeat = seen ? (Math.Min(repeat.Nearest, distance), repeat.First) : (distance, items.Count);
        items.Add(new Item(key, distance));
        unsorted.Add(placement);
    }

    /// <summary>Also lets go of the meshes and materials, which may belong to a scene that is about to end.</summary>
    public void Clear()
    {
        items.Clear();
        unsorted.Clear();
        placements.Clear();
        batches.Clear();
        repeats.Clear();
        order.Clear();
    }

    private void Sort()
    {
        for (var i = 0; i < items.Count; i++)
        {
            var (key, distance) = items[i];
            var blend = key.Material.Shader.Blend;
            // Opaque repeats share their nearest distance: copies at 3 and 9 both sort by 3, ahead
            // of another mesh at 5 with the same material order. Other modes negate the distance,
            // so 9 comes before 3, and fall back on submission order when distances are equal.
            var (groupDistance, group) = blend == BlendMode.Opaque ? repeats[key] : (-distance, i);
            order.Add(new SortKey((int)blend, key.Material.Order, groupDistance, group, distance, i));
        }

        CollectionsMarshal.AsSpan(order).Sort();
    }

    private void FormBatches()
    {
        foreach (var entry in order)
        {
            var key = items[entry.Item].Key;
            // Only neighbours merge, so blended draws keep their depth order. Sorted keys A, A, B
            // give A from placement 0 with two instances and B from placement 2 with one.
            if (batches.Count > 0 && batches[^1].Key == key)
                batches[^1] = batches[^1] with { Instances = batches[^1].Instances + 1 };
            else
                batches.Add(new DrawBatch(key, placements.Count, 1));

            placements.Add(unsorted[entry.Item]);
        }
    }

    private readonly record struct Item(DrawKey Key, float Distance);

    private readonly record struct SortKey(int Pass, int Order, float GroupDistance, int Group, float Distance, int Item)
        : IComparable<SortKey>
    {
        /// <summary>
        /// Group keeps two opaque keys with the same nearest distance from interleaving, which
        /// would split their batches.
        /// </summary>
        public int CompareTo(SortKey other) => (Pass, Order, GroupDistance, Group, Distance)
            .CompareTo((other.Pass, other.Order, other.GroupDistance, other.Group, other.Distance));
    }
}
