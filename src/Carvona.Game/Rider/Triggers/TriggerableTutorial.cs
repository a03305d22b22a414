namespace Carvona.Game.Rider;

/// <summary>A volume that shows a tutorial step the first time the rider passes.</summary>
public sealed class TriggerableTutorial : Triggerable, ITriggerListener
{
    public string stepId = "";
    public int requiredTutorialState;

    /// <summary>Tells a level designer, while a test drive is paused, that the volume was entered.</summary>
    public SceneObject? editorNotice;

    private bool didShow;

    public void OnTriggerEnter(Collider other)
    {
        if (!didShow && Tutorial.Step == requiredTutorialState)
            Tutorial.Instance.ShowStep(stepId, requiredTutorialState + 1);
        didShow = true;
    }

    protected override void OnFrame() => editorNotice?.SetActive(didShow && GameController.IsPaused && TrackManager.InLevelEditor);
}
