namespace Carvona.Engine.UI;

/// <summary>Something that a canvas draws and a pointer can hit. Its mesh is built when it is next drawn after a change.</summary>
public abstract class Graphic : UIElement
{
    private readonly UIMesh mesh = new();
    private Rect? builtFor;

    public Color Color { get; set => Redraw(ref field, value); } = Color.White;

    /// <summary>Multiplies all of the graphic, outlines too, and leaves <see cref="Color"/> to its owner. It rebuilds nothing.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>None for the plain look. One for a text or a rounded image must be a variant of that overlay shader.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether a pointer hits it, or passes through to what lies behind.</summary>
    public bool TakesPointer { get; set; } = true;

    public virtual Texture? Texture => null;

    public UIMesh Mesh => MeshFor(Rect.Area);

    internal virtual Material? PlainMaterial => null;

    public void InvalidateMesh() => builtFor = null;

    /// <summary>Whether a pointer at this window pixel is on the graphic.</summary>
    public virtual bool Raycast(Vector2 screenPoint) =>
        Object.WorldScale is { X: not 0, Y: not 0 } && Rect.CurrentArea.Contains(Object.InverseTransformPoint(screenPoint.WithZ()).XY);

    internal virtual UIMesh MeshFor(Rect area)
    {
        if (builtFor == area)
            return mesh;

        builtFor = area;
        mesh.Clear();
        OnPopulateMesh(mesh);
        foreach (var component in Object.Components)
        {
            if (component is MeshEffect { Enabled: true } effect)
                effect.ModifyMesh(mesh);
        }

        return mesh;
    }

    /// <summary>Fills the empty mesh for the present <see cref="UIRect.Area"/>.</summary>
    protected virtual void OnPopulateMesh(UIMesh mesh)
    {
    }

    /// <summary>Stores a value on which the mesh depends.</summary>
    protected void Redraw<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;

        stored = value;
        InvalidateMesh();
    }
}
