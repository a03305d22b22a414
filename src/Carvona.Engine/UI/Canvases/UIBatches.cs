using System.Runtime.InteropServices;

namespace Carvona.Engine.UI;

/// <summary>Saves draw calls: a graphic joins an earlier batch of its kind, unless it overlaps something drawn since.</summary>
internal sealed class UIBatches
{
    // Room that most screens never outgrow, taken at once so that a busier screen seldom allocates as it is drawn.
    private const int UsualBatches = 64;
    private const int UsualVertices = 256;

    private readonly List<Batch> batches = [.. Enumerable.Range(0, UsualBatches).Select(_ => new Batch())];
    private int count;

    /// <summary>The mesh to which the caller adds a graphic with these bounds.</summary>
    public UIMesh MeshFor(Texture? texture, Material? material, Rect bounds)
    {
        var batch = Find(texture, material, bounds) ?? Open(texture, material);
        batch.Covered.Add(bounds);
        return batch.Mesh;
    }

    public void Draw()
    {
        foreach (var batch in CollectionsMarshal.AsSpan(batches)[..count])
            batch.Draw();
    }

    public void Clear()
    {
        for (; count > 0; count--)
            (batches[count - 1].Texture, batches[count - 1].Material) = (null, null);
    }

    private Batch? Find(Texture? texture, Material? material, Rect bounds)
    {
        Batch? earliest = null;
        for (var i = count - 1; i >= 0; i--)
        {
            if (batches[i].Texture == texture && batches[i].Material == material)
                earliest = batches[i];
            if (batches[i].Overlaps(bounds))
                break;
        }

        return earliest;
    }

    private Batch Open(Texture? texture, Material? material)
    {
        if (count == batches.Count)
            batches.Add(new Batch());

        var batch = batches[count++];
        (batch.Texture, batch.Material) = (texture, material);
        batch.Mesh.Clear();
        batch.Covered.Clear();
        return batch;
    }

    private sealed class Batch
    {
        public Batch()
        {
            Mesh.Vertices.Capacity = UsualVertices;
            Mesh.Indices.Capacity = UsualVertices * 3 / 2;
        }

        public Texture? Texture { get; set; }
        public Material? Material { get; set; }
        public UIMesh Mesh { get; } = new();
        public List<Rect> Covered { get; } = [];

        public void Draw() =>
            Overlay.Draw(CollectionsMarshal.AsSpan(Mesh.Vertices), CollectionsMarshal.AsSpan(Mesh.Indices), Texture, Material);

        public bool Overlaps(Rect bounds)
        {
            foreach (var box in Covered)
            {
                if (box.Overlaps(bounds))
                    return true;
            }

            return false;
        }
    }
}
