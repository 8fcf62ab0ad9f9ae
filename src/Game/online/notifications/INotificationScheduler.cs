namespace Game.Online.Notifications;

/// <summary>The device's local-notification service: notifications kept under numeric ids on channels.</summary>
public interface INotificationScheduler
{
    NotificationStatus GetStatus(int id);

    /// <summary>Schedules a notification under its id as a new one.</summary>
    void Send(LocalNotification notification);

    /// <summary>Replaces the notification already kept under the id.</summary>
    void Replace(LocalNotification notification);
}
