namespace Carvona.Engine.UI;

/// <summary>Rewrites the mesh of the graphic on its object each time that is built.</summary>
public abstract class MeshEffect : UIElement
{
    public abstract void ModifyMesh(UIMesh mesh);

    protected override void OnEnable() => Get<Graphic>()?.InvalidateMesh();

    protected override void OnDisable() => Get<Graphic>()?.InvalidateMesh();
}
