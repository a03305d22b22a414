namespace Carvona.Game.Menus;

// TODO: complete
public static class ViewControllerReferencer
{
    public static MainMenuViewController? MainMenuViewController => null;
    public static PackContentsViewController? PackContentsViewController => null;
    public static SelectionViewController? SelectionViewController => null;
}
