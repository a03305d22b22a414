namespace Carvona.Game.Tracks;

/// <summary>
/// The meshes between two knots. They run along +x for one segment length, and the x of their second uv channel is the fraction of it.
/// The collider's first uv channel holds its sticky and water flags, and a red above 0.5 makes it run forwards.
/// </summary>
public sealed class TrackSegment
{
    public const int ColliderID = -1;

    public Mesh? ColliderMesh;

    /// <summary>One for each material of the set.</summary>
    public Mesh?[] SubMeshes = [];
    public Template<Fixture>[] Fixtures = [];

    public Mesh? GetMesh(int materialID) => materialID == ColliderID ? ColliderMesh : SubMeshes.ElementAtOrDefault(materialID);
}
