/*
 * Selects which terms Lighting.FogTerms fills in; Linear is the default.
 */
namespace Carvona.Engine.Rendering;

public enum FogMode
{
    Linear,
    Exponential,
    ExponentialSquared,
}
