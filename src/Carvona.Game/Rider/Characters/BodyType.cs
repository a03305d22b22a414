/*
 * Tells body builds apart; seating gives Male slot 1 and the others slot 0.
 */
namespace Carvona.Game.Rider;

public enum BodyType
{
    Male,
    Female,
    Mermaid,
}
