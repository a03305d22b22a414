namespace Carvona.Engine.Rendering;

/// <summary>One draw call.</summary>
internal readonly record struct DrawBatch(DrawKey Key, int FirstPlacement, int Instances);
