namespace Carvona.Engine.Rendering;

/// <summary>A corner in window pixels with y up. The colour is not premultiplied; the meaning of the extra is the shader's.</summary>
public record struct OverlayVertex(Vector3 Position, Vector2 Uv, Color Color, Vector4 Extra = default);
