/*
 * Holds two static loading flags, readable anywhere and settable only inside.
 */
namespace Carvona.Game.Menus;

// TODO: complete
public sealed class LoadSceneLoader : Component
{
    public static bool IsLoading { get; private set; }
    public static bool IsLoadingFromOtherScene { get; private set; }
}
