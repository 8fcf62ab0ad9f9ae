namespace Game.Online.Notifications;

/// <summary>One reminder handed to the device's scheduler.</summary>
/// <param name="FireTimeUtc">When it is shown; a repeating one comes back every <paramref name="RepeatInterval"/> after.</param>
/// <param name="ShowInForeground">False: not shown while the game is in front.</param>
public sealed record LocalNotification(
    int Id,
    string Channel,
    string Title,
    string Text,
    DateTime FireTimeUtc,
    string LargeIcon,
    string SmallIcon,
    bool ShowInForeground,
    TimeSpan? RepeatInterval);
