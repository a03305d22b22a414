/*
 * Provides two network names, a notification base class and an empty marker type. The notification
 * methods have empty bodies, so calls to show, schedule or cancel have no effect unless a subclass
 * overrides them.
 */
namespace Carvona.Game.Services;

public static class AdNetworks
{
    public const string FirstNetwork = "Network A";
    public const string SecondNetwork = "Network B";
}

/// <summary>What a platform with local notifications would override.</summary>
public class LocalNotificationPlatform
{
    public virtual void ShowLocalNotification(int notificationId, string title, string message) { }

    public virtual void ScheduleNotification(int notificationId, string title, string message, int waitInSeconds) { }

    public virtual void CancelScheduledNotification(int notificationId) { }

    public virtual void CancelAllScheduledNotifications() { }

    public virtual void ClearAllLocalNotifications() { }
}

public sealed class IOSUtils;
