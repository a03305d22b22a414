namespace Carvona.Game.Editor;

/// <summary>A line over the workspace that says for a moment why the editor did not do what was asked.</summary>
/// <remarks>It stays active, so that its routine runs, and shows and hides its <see cref="panel"/>.</remarks>
public sealed class EditorNotice : Component
{
    private const float ShownSeconds = 3;

    public SceneObject panel = null!;
    public Label text = null!;

    private Routine? showing;

    public void Say(string key)
    {
        showing?.Stop();
        text.Text = PXLocalization.GetTranslation(key);
        showing = StartRoutine(ShowForAMoment());
    }

    private IEnumerator<Wait> ShowForAMoment()
    {
        panel.SetActive(true);
        yield return Wait.RealSeconds(ShownSeconds);
        panel.SetActive(false);
    }
}
