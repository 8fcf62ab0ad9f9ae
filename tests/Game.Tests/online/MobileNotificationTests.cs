/*
 * Checks how MobileNotificationManager files reminders by id and how a reminder's status follows
 * the clock. The constructor puts a fake clock and a new scheduler into two static managers, so a
 * test starts with no reminders and moves time by hand. The headless host collects the log lines
 * that the first test reads back.
 */
using Engine.Hosting;
using Game.Core.Time;
using Game.Online;
using Game.Online.Notifications;

namespace Game.Tests.Online;

public sealed class MobileNotificationTests : IDisposable
{
    private static readonly DateTime Now = new(2026, 12, 28, 9, 0, 0, DateTimeKind.Utc);
    private readonly HeadlessHost host = new();
    private readonly FakeClock clock = new(Now);
    private readonly LocalNotificationScheduler scheduler = new();

    public MobileNotificationTests()
    {
        // Both targets are static and outlive a test. xUnit builds the class anew for each case,
        // so this replaces what the case before left behind.
        TimeManager.Clock = clock;
        MobileNotificationManager.Scheduler = scheduler;
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void AReminderIsScheduledUnderItsIdThenReplacedNotPiledUp()
    {
        Assert.Equal(NotificationStatus.Unknown, MobileNotificationManager.GetNotificationStatus(MobileNotificationManager._energyNotif));

        int id = MobileNotificationManager.CreateOrUpdateNotification(MobileNotificationManager._energyNotif, 3600, "Energy", "Full again", repeat: false);
        int again = MobileNotificationManager.CreateOrUpdateNotification(MobileNotificationManager._energyNotif, 60, "Energy", "Nearly full", repeat: true);

        Assert.Equal((1, 1), (id, again));
        var kept = Assert.Single(scheduler.Kept).Value;
        // The time is Now plus the second call's 60 seconds, not the first call's 3600, so the
        // replacement restarts the wait.
        Assert.Equal(new LocalNotification(1, "mobile_notification", "Energy", "Nearly full", Now.AddSeconds(60), "icon_0", "icon_1", false, TimeSpan.FromHours(24)), kept);
        Assert.True(host.Log.Contains("Notification 1 scheduled"));
        Assert.True(host.Log.Contains("Notification 1 replaced"));
    }

    [Theory]
    [InlineData(false, NotificationStatus.Delivered)]
    [InlineData(true, NotificationStatus.Scheduled)]
    public void AOnceOnlyReminderIsDeliveredAfterItsTimeAndARepeatingOneStaysScheduled(bool repeat, NotificationStatus after)
    {
        MobileNotificationManager.CreateOrUpdateNotification(MobileNotificationManager._dailyRewardNotif, 600, "Daily", "Your reward waits", repeat);

        clock.AdvanceSeconds(599);
        Assert.Equal(NotificationStatus.Scheduled, MobileNotificationManager.GetNotificationStatus(MobileNotificationManager._dailyRewardNotif));
        // The boundary counts as reached: at exactly 600 seconds the once-only reminder is already
        // Delivered.
        clock.AdvanceSeconds(1);
        Assert.Equal(after, MobileNotificationManager.GetNotificationStatus(MobileNotificationManager._dailyRewardNotif));
    }
}
