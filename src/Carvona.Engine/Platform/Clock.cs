namespace Carvona.Engine.Platform;

/// <summary>The date and the time of day.</summary>
public static class Clock
{
    public static DateTime UtcNow => App.Host.Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => DateTime.SpecifyKind(App.Host.Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>The local time with the host's own offset from UTC, which need not be the machine's.</summary>
    public static DateTimeOffset LocalNowWithOffset => App.Host.Clock.GetLocalNow();
}
