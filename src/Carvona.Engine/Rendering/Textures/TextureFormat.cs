namespace Carvona.Engine.Rendering;

public enum TextureFormat
{
    /// <summary>Four bytes a pixel, the colour premultiplied by alpha.</summary>
    Rgba,

    /// <summary>One byte a pixel, which a shader reads as red.</summary>
    Alpha,
}
