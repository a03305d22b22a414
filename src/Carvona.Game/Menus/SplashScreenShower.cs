/*
 * Keeps start-up flags as static state, and always reports the splash screens as done.
 */
namespace Carvona.Game.Menus;

// TODO: complete
public sealed class SplashScreenShower : Component
{
    public static bool IsWaitingToLoadNewScene { get; set; } = true;
    public static bool DidStartFromSplashscreensScene { get; set; }

    public static bool IsDoneWithSplashScreens => true;
}
