namespace Carvona.Game.Rider;

/// <summary>Names the bones of a skin for whoever inspects the object.</summary>
public sealed class SkinnedMeshData : Component
{
    public SceneObject[] bones = [];
}
