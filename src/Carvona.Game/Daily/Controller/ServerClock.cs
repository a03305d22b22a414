namespace Carvona.Game.Daily;

/// <summary>Follows the backend's time through one period of the challenge, whatever the device's clock says.</summary>
internal sealed class ServerClock
{
    private static readonly Wait Tick = Wait.RealSeconds(0.25f);

    private DateTime serverTime;
    private DateTime periodEnd;

    /// <summary>0 during the period's last second, and before any time is known.</summary>
    public int RemainingSeconds => Math.Max(0, (int)Math.Ceiling((periodEnd - serverTime).TotalSeconds) - 1);

    /// <summary>Ends once the last second is over too, since until then the backend would hand out the old day again.</summary>
    /// <param name="resetAfterHours">Periods are counted from midnight; a length that makes no sense means a whole day.</param>
    public IEnumerator<Wait> RunToEndOfPeriod(DateTime now, int resetAfterHours)
    {
        int hours = resetAfterHours is > 0 and <= TimeSpan.HoursPerDay ? resetAfterHours : TimeSpan.HoursPerDay;
        periodEnd = now.Date.AddHours((now.Hour / hours + 1) * hours);
        double startedAt = Time.RealElapsed;
        for (serverTime = now; serverTime < periodEnd; serverTime = now.AddSeconds(Time.RealElapsed - startedAt))
            yield return Tick;
    }
}
