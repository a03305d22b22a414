namespace Carvona.Engine.Rendering;

/// <summary>Everything about a draw except its placement. Draws with equal keys can be one instanced call.</summary>
internal readonly record struct DrawKey(Geometry Geometry, int FirstIndex, int IndexCount, Material Material, ShaderValues? Overrides)
{
    /// <summary>The placement turns the triangles inside out.</summary>
    public bool Mirrored { get; init; }
}
