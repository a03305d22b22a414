namespace Carvona.Engine.Platform;

/// <summary>The date and the time of day.</summary>
public static class Clock
{
    public static DateTime UtcNow => App.Host.Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => DateTime.SpecifyKind(App.Host.Clock.GetLocalNow().DateTime, DateTimeKind.Local);
}
