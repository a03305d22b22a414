namespace Carvona.Game.Menus;

// TODO: complete
public sealed class MainMenuBackgroundCamera : Component
{
    public void FadeToNormalBackground() { }

    public void FadeToWorld2Background() { }
}
