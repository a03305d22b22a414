namespace Carvona.Game.Menus;

// TODO: complete
public sealed class PXSceneManager : Singleton<PXSceneManager>
{
    public static bool IsActiveScene(string sceneName) => Stage.Active.Name == sceneName;
}
