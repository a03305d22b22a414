/*
 * Gives null for each of the screens it names, so callers have to cope without them.
 */
namespace Carvona.Game.Menus;

// TODO: complete
public sealed class ViewControllerReferencer : Component
{
    public static PackContentsViewController? PackContentsViewController => null;

    public static MainMenuViewController? MainMenuViewController => null;

    public static SelectionViewController? SelectionViewController => null;
}
