namespace Carvona.Engine.Rendering;

/// <summary>How far each vertex of a mesh moves when the shape has its full weight.</summary>
public sealed record BlendShape(string Name, Vector3[] Offsets);
