namespace Carvona.Game.Menus;

/// <summary>A developer's button handler that starts over from a scene.</summary>
public sealed class ResetGame : Component
{
    public string Scene = Constants.C_SCENE_LAUNCHSCENE;

    public void PerformReset() => Stage.Load(Scene, LoadSceneMode.Single);
}
