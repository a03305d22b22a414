/*
 * Carries one static switch, off until a caller sets it.
 */
namespace Carvona.Game.Menus;

// TODO: complete
public sealed class Parallax : Component
{
    public static bool Active { get; set; }
}
