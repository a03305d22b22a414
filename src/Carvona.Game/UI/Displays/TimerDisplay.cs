namespace Carvona.Game.UI;

/// <summary>Counts down to a moment in local time.</summary>
public sealed class TimerDisplay : DataDrivenUI<DateTime>
{
    public Label timeRemainingText = null!;

    private bool hasEnded;

    /// <summary>Raised once for each moment that is shown and has come.</summary>
    public event Action? Ended;

    public void SetText() => timeRemainingText.Text = TimeToStringUtil.SecondsToStringHHMMSS((float)(Data - Clock.LocalNow).TotalSeconds);

    protected override void OnValueChanged_Data(DateTime oldValue, DateTime newValue)
    {
        hasEnded = false;
        SetText();
    }

    protected override void OnFrame()
    {
        SetText();
        if (hasEnded || Clock.LocalNow < Data)
            return;
        hasEnded = true;
        Ended?.Invoke();
    }
}
