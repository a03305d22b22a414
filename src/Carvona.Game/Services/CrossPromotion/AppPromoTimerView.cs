/*
 * Shows the whole seconds left until the moment in Data, and swaps the dummy for the real close
 * button once that moment has passed. Both are worked out again from the real clock in each frame.
 */
namespace Carvona.Game.Services;

/// <summary>Counts down to its data, a moment of real time, and then offers the close button.</summary>
public sealed class AppPromoTimerView : DataDrivenUI<float>
{
    public Label countdownText = null!;
    public SceneObject countdownContainer = null!;
    public SceneObject closeButton = null!;
    public SceneObject disabledCloseButtonDummy = null!;

    /// <summary>
    /// A clamped count is never -1, so the first frame writes the text even when it is 0.
    /// </summary>
    private int shownSeconds = -1;

    public bool IsFinished => Data < Time.RealNow;

    public void UpdateButtonState()
    {
        closeButton.SetActive(IsFinished);
        disabledCloseButtonDummy.SetActive(!IsFinished);
        countdownContainer.SetActive(!IsFinished);
        countdownText.Object.SetActive(!IsFinished);
    }

    protected override void OnValueChanged_Data(float oldValue, float newValue) => UpdateButtonState();

    protected override void OnFrame()
    {
        // Rounded up: 2.1 seconds left shows 3, and 0 appears only when no time is left.
        var seconds = Scalar.CeilToInt(MathF.Max(Data - Time.RealNow, 0f));
        if (seconds != shownSeconds)
            countdownText.Text = (shownSeconds = seconds).ToString(CultureInfo.InvariantCulture);
        UpdateButtonState();
    }
}
