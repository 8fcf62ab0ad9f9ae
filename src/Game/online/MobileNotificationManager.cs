using Engine.Logging;
using Game.Core.Services;
using Game.Core.Time;
using Game.Online.Notifications;

namespace Game.Online;

/// <summary>
/// Reminders the device shows while the game is closed, each under a fixed id on one channel, so a reminder replaces
/// its earlier self instead of piling up. The game calls one hook per kind of reminder; none schedules anything yet.
/// </summary>
public static class MobileNotificationManager
{
    public const string NotiChannel = "mobile_notification";
    public const int _testNotif = 0;
    public const int _energyNotif = 1;
    public const int _dailyRewardNotif = 2;
    public const int _coinStreakNotif = 3;
    public const int _dailyQuestNotif = 4;
    public const int _adventureNotif = 5;

    public const string LargeIcon = "icon_0";
    public const string SmallIcon = "icon_1";
    public static readonly TimeSpan RepeatEvery = TimeSpan.FromHours(24);

    /// <summary>The device's scheduler; chosen in the composition root.</summary>
    public static INotificationScheduler Scheduler
    {
        get => HostServices.Get<INotificationScheduler>(static () => new LocalNotificationScheduler());
        set => HostServices.Set(value);
    }

    public static void Init() => Debug.Log("MobileNotificationManager.Init: reminders are kept by the desktop scheduler for this run only.");

    public static void PushTestNotif()
    {
    }

    public static void PushNotifEnergy()
    {
    }

    public static void PushDailyReward()
    {
    }

    public static void PushCoinStreak()
    {
    }

    public static void PushDailyQuest()
    {
    }

    public static void PushAdventureNotif()
    {
    }

    /// <summary>
    /// Schedules the reminder <paramref name="id"/> to show <paramref name="delaySeconds"/> from now (every 24 hours after
    /// with <paramref name="repeat"/>), replacing one already scheduled or shown under that id; answers the id.
    /// </summary>
    public static int CreateOrUpdateNotification(int id, long delaySeconds, string title, string text, bool repeat)
    {
        var notification = new LocalNotification(id, NotiChannel, title, text, TimeManager.Clock.UtcNow.AddSeconds(delaySeconds),
            LargeIcon, SmallIcon, ShowInForeground: false, repeat ? RepeatEvery : null);
        var scheduler = Scheduler;
        if (GetNotificationStatus(id) is NotificationStatus.Scheduled or NotificationStatus.Delivered) scheduler.Replace(notification);
        else scheduler.Send(notification);
        return id;
    }

    public static NotificationStatus GetNotificationStatus(int id) => Scheduler.GetStatus(id);
}
