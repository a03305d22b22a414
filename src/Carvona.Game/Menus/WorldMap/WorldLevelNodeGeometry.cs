/*
 * Swaps a node between two meshes; the setter enables exactly one, and the getter reads the locked
 * mesh alone.
 */
namespace Carvona.Game.Menus;

/// <summary>A node's two looks.</summary>
public sealed class WorldLevelNodeGeometry : Component
{
    public MeshRenderer LockedMesh = null!;
    public MeshRenderer UnlockedMesh = null!;

    public bool Locked
    {
        get => LockedMesh.Enabled;
        set => (LockedMesh.Enabled, UnlockedMesh.Enabled) = (value, !value);
    }
}
