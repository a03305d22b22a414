/*
 * A piece snaps only to fixtures of its own type, and None turns snapping off for it.
 */
namespace Carvona.Game.Tracks;

public enum FixtureType
{
    None,
    Support,
    Ornament,
    Pickup,
    TrackEnd,
}
