using Engine.Logging;
using Game.Core.Time;

namespace Game.Online.Notifications;

/// <summary>The desktop's scheduler: no system tray reminders, so each notification is kept in memory for the run and logged.</summary>
/// <remarks>A kept notification counts as delivered once its fire time has passed on the game clock.</remarks>
public sealed class LocalNotificationScheduler : INotificationScheduler
{
    private readonly Dictionary<int, LocalNotification> kept = new();

    /// <summary>What is kept, by id.</summary>
    public IReadOnlyDictionary<int, LocalNotification> Kept => kept;

    public NotificationStatus GetStatus(int id)
    {
        if (!kept.TryGetValue(id, out var notification)) return NotificationStatus.Unknown;
        return TimeManager.Clock.UtcNow >= notification.FireTimeUtc && notification.RepeatInterval == null
            ? NotificationStatus.Delivered
            : NotificationStatus.Scheduled;
    }

    public void Send(LocalNotification notification) => Keep(notification, "scheduled");

    public void Replace(LocalNotification notification) => Keep(notification, "replaced");

    private void Keep(LocalNotification notification, string how)
    {
        kept[notification.Id] = notification;
        Debug.Log($"Notification {notification.Id} {how} on \"{notification.Channel}\" for {notification.FireTimeUtc:u}"
            + (notification.RepeatInterval is { } every ? $", every {every.TotalHours:0} h" : "") + $": {notification.Title}");
    }
}
