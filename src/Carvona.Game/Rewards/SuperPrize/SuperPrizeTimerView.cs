/*
 * Shows either a countdown to the super prize or its ready state, and hides everything while the
 * prize is disabled or a tutorial runs. UpdateView does the work, on creation and then on each
 * frame until an owner clears UpdateViewAutomatically.
 */
namespace Carvona.Game.Rewards;

/// <summary>Counts down to the super prize, then shows that it is ready.</summary>
public sealed class SuperPrizeTimerView : Component
{
    public SceneObject mainContainer = null!;
    public SceneObject?[] notReadyObjects = [];
    public SceneObject?[] readyObjects = [];
    public Label superPrizeTimeLeftText = null!;

    /// <summary>
    /// Null until the first update, so that update writes the text even when the value is 0.
    /// </summary>
    private int? shownSeconds;

    public bool UpdateViewAutomatically { get; set; } = true;

    public void UpdateView()
    {
        bool isEnabled = SuperPrize.IsSuperPrizeEnabled;
        mainContainer.SetActive(isEnabled && !Tutorial.IsActive);
        if (!isEnabled)
            return;
        // Rounding up keeps a started second on show: 0.2 left gives 1.
        int seconds = Scalar.CeilToInt(Math.Max(0, SuperPrize.Instance.GetTimeLeftForPrize()));
        if (seconds != shownSeconds)
            superPrizeTimeLeftText.Text = TimeToStringUtil.SecondsToStringMMSS(seconds);
        shownSeconds = seconds;
        bool isReady = seconds == 0 && SuperPrize.Instance.IsSuperPrizeReady;
        GUIUtil.SetActive(notReadyObjects, !isReady);
        GUIUtil.SetActive(readyObjects, isReady);
    }

    protected override void OnCreate() => UpdateView();

    protected override void OnFrame()
    {
        if (UpdateViewAutomatically)
            UpdateView();
    }
}
