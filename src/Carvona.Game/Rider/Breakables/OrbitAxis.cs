/*
 * Names the three coordinate axes; X is the default value.
 */
namespace Carvona.Game.Rider;

public enum OrbitAxis
{
    X,
    Y,
    Z,
}
