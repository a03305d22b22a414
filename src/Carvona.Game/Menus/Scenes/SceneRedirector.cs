namespace Carvona.Game.Menus;

/// <summary>In a development build, leaves a scene that cannot stand alone for one that can.</summary>
public sealed class SceneRedirector : Component
{
    private const float DelaySeconds = 0.3f;

    public string startingScene = "";
    public string toScene = "";

    protected override void OnStart()
    {
        if (Constants.IS_EDITOR)
            StartRoutine(Redirect());
    }

    private IEnumerator<Wait> Redirect()
    {
        yield return Wait.RealSeconds(DelaySeconds);
        if (LoadSceneLoader.WasOpenedDirectly(startingScene))
            Stage.Load(toScene, LoadSceneMode.Single);
    }
}
