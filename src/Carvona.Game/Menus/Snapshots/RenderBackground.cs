/*
 * Saves one screenshot, named "Background", when its scene object starts.
 */
namespace Carvona.Game.Menus;

public sealed class RenderBackground : Component
{
    protected override void OnStart() => Snapshot.MakeSnapShot("Background");
}
