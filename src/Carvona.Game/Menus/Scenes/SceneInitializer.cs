// TODO: complete
namespace Carvona.Game.Menus;

/// <summary>Says when its scene is ready: after its first frame, once nothing is pending.</summary>
public class SceneInitializer : Component
{
    private readonly HashSet<string> objectsToWaitfor = [];
    private bool didWaitFrame;

    public bool IsInitialized => didWaitFrame && objectsToWaitfor.Count == 0;

    public void WaitForCompletion(string identifierToWaitFor) => objectsToWaitfor.Add(identifierToWaitFor);

    public void Complete(string identifierToWaitFor) => objectsToWaitfor.Remove(identifierToWaitFor);

    protected override void OnFrame() => didWaitFrame = true;
}
