/*
 * Gives a mesh two geometries to be drawn from. Drawn only points back at the mesh and is flagged
 * for upload, while Packed holds real vertices that PackInto rebuilds. Each compares Version with
 * the one it last saw, which starts at -1 so that the first read counts as stale.
 */
namespace Carvona.Engine.Rendering;

public sealed partial class Mesh
{
    private Geometry? packed;
    private int packedVersion = -1;
    private int drawnVersion = -1;

    /// <summary>Stands for the graphics card's copy, and keeps no vertices of its own.</summary>
    internal Geometry Drawn
    {
        get
        {
            field ??= new Geometry { Source = this };
            // Or-ed in, because a second read before the upload finds the versions equal and must
            // not drop the request that the first one made.
            field.NeedsUpload |= drawnVersion != Version;
            drawnVersion = Version;
            return field;
        }
    }

    /// <summary>The interleaved vertices, kept for a renderer that deforms them in every frame.</summary>
    internal Geometry Packed
    {
        get
        {
            packed ??= new Geometry();
            if (packedVersion != Version)
            {
                PackInto(packed);
                packedVersion = Version;
            }

            return packed;
        }
    }

    internal void PackInto(Geometry geometry)
    {
        geometry.Clear();
        geometry.Vertices.EnsureCapacity(VertexCount);
        geometry.Indices.AddRange(Triangles);
        for (var i = 0; i < VertexCount; i++)
        {
            geometry.Vertices.Add(new Vertex(Positions[i], At(Colors, i, Color.White), At(Uv, i, default))
            {
                Normal = At(Normals, i, -Vector3.UnitZ),
                Uv2 = At(Uv2, i, default),
            });
        }
    }

    private static T At<T>(T[] channel, int index, T fallback) => index < channel.Length ? channel[index] : fallback;
}
