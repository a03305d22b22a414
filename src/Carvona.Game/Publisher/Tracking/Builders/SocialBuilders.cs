/*
 * Defines the tracking events for local notifications, registration and social actions such as
 * sharing, inviting and gifting. Each class hands its event name and required parameters to
 * BaseTracking through its primary constructor, so none can be built without them. Optional values
 * go in afterwards through the Add methods, which return the event's own type so that calls can be
 * chained.
 */
namespace Carvona.Game.Publisher;

/// <summary>
/// The type is fixed to "local" here and in the other notification events, so a caller supplies
/// only the id.
/// </summary>
public class BaseNotificationSent(string uniqueNotificationId)
    : BaseTracking<BaseNotificationSent>("notificationSent", ("uniqueNotificationId", uniqueNotificationId), ("type", "local"));

public class BaseNotificationReceived(string uniqueNotificationId)
    : BaseTracking<BaseNotificationReceived>("notificationReceived", ("uniqueNotificationId", uniqueNotificationId), ("type", "local"));

public class BaseNotificationOpened(string uniqueNotificationId, bool didLaunchApp)
    : BaseTracking<BaseNotificationOpened>(
        "notificationOpened", ("uniqueNotificationId", uniqueNotificationId), ("didLaunchApp", didLaunchApp), ("type", "local"));

public class BaseNotificationDismissed(string uniqueNotificationId)
    : BaseTracking<BaseNotificationDismissed>("notificationDismissed", ("uniqueNotificationId", uniqueNotificationId), ("type", "local"));

public class BaseRegister(string platform) : BaseTracking<BaseRegister>("register", ("platform", platform));

public class BaseShare(string platform) : BaseTracking<BaseShare>("share", ("platform", platform))
{
    /// <summary>
    /// Accepts null, as do the other Add methods, and leaves its handling to Put.
    /// </summary>
    public BaseShare AddReason(string? reason) => Put(reason);
    public BaseShare AddLocation(string? location) => Put(location);
}

public class BaseInvite(string platform) : BaseTracking<BaseInvite>("invite", ("platform", platform))
{
    public BaseInvite AddLocation(string? location) => Put(location);
}

public class BaseSendGift(string platform) : BaseTracking<BaseSendGift>("sendGift", ("platform", platform))
{
    public BaseSendGift AddLocation(string? location) => Put(location);
}

public class BaseFriendAdded(string friend) : BaseTracking<BaseFriendAdded>("friendAdded", ("friend", friend))
{
    public BaseFriendAdded AddPlatform(string? platform) => Put(platform);
}
