namespace Game.Online.Notifications;

/// <summary>What the device's scheduler knows of a notification id.</summary>
public enum NotificationStatus
{
    Unavailable = -1,
    Unknown = 0,
    Scheduled = 1,
    Delivered = 2,
}
