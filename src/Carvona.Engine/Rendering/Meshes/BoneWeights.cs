namespace Carvona.Engine.Rendering;

/// <summary>The bones that carry a vertex: <paramref name="Blend"/> runs from 0, all the first, to 1, all the second.</summary>
public readonly record struct BoneWeights(int First, int Second = 0, float Blend = 0);
