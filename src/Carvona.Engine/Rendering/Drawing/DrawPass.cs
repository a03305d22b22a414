/*
 * Selects the colour, depth and blend state that GlDevice.SetPass applies.
 */
namespace Carvona.Engine.Rendering;

internal enum DrawPass
{
    Solid,
    DepthOnly,
    Blended,
    Overlay,
}
