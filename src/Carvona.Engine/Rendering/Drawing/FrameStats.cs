namespace Carvona.Engine.Rendering;

/// <summary>What one frame cost, and how many meshes and textures the graphics card held after it.</summary>
public readonly record struct FrameStats(int DrawCalls, int Triangles, int Resources);
