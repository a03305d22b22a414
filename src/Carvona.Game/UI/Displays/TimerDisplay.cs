namespace Carvona.Game.UI;

/// <summary>Counts down to a moment in local time.</summary>
public sealed class TimerDisplay : DataDrivenUI<DateTime>
{
    public Label timeRemainingText = null!;

    public void SetText() => timeRemainingText.Text = TimeToStringUtil.SecondsToStringHHMMSS((float)(Data - Clock.LocalNow).TotalSeconds);

    protected override void OnValueChanged_Data(DateTime oldValue, DateTime newValue) => SetText();

    protected override void OnFrame() => SetText();
}
