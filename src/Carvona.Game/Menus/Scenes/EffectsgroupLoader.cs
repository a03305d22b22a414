namespace Carvona.Game.Menus;

/// <summary>Keeps its scene from reporting ready until the listed groups have created their fabs.</summary>
public class EffectsgroupLoader : Component
{
    private const string C_sceneInitializerIdentifier = "EffectsgroupLoader";

    public List<PXEffectsGroup?> effectGroups = [];
    public SceneInitializer? sceneInitializer;

    protected override void OnCreate() => sceneInitializer?.WaitForCompletion(C_sceneInitializerIdentifier);

    protected override void OnStart() => StartRoutine(Load());

    private IEnumerator<Wait> Load()
    {
        effectGroups.ForEach(group => group?.Init());
        yield return Wait.Frame;
        sceneInitializer?.Complete(C_sceneInitializerIdentifier);
    }
}
