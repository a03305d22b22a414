namespace Carvona.Game.Editor;

/// <summary>Shows its renderers only while a level is being edited: not in a race, and not during a test drive.</summary>
public sealed class LevelEditorOnlyMesh : Component
{
    public List<Renderer> renderers = [];

    private bool isEnabled = true;
    private bool? previousTestingState;

    protected override void OnPhysicsStep()
    {
        if (!isEnabled)
            return;

        if (!TrackManager.InLevelEditor)
        {
            isEnabled = false;
            Show(false);
        }
        else if (previousTestingState != LevelManager.Instance.IsLevelEditorTesting)
        {
            previousTestingState = LevelManager.Instance.IsLevelEditorTesting;
            Show(previousTestingState == false);
        }
    }

    private void Show(bool isShown)
    {
        foreach (Renderer renderer in renderers)
            renderer.Enabled = isShown;
    }
}
