namespace Carvona.Game.Menus;

/// <summary>Tells the splash or the loading screen when its scene is ready: after its first frame, once nothing is pending.</summary>
public class SceneInitializer : Component
{
    private readonly HashSet<string> objectsToWaitfor = [];
    private bool didWaitFrame;

    public bool IsInitialized => didWaitFrame && objectsToWaitfor.Count == 0;

    public void WaitForCompletion(string identifierToWaitFor) => objectsToWaitfor.Add(identifierToWaitFor);

    public void Complete(string identifierToWaitFor) => objectsToWaitfor.Remove(identifierToWaitFor);

    protected override void OnCreate() => PXSceneManager.OnSceneInitializeStarted(this);

    protected override void OnFrame()
    {
        didWaitFrame = true;
        Enabled = false;
    }
}
