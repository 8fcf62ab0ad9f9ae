/*
 * Drives the notification screen through its toggles and checks both directions: stored data to
 * toggles on opening, toggles to saved JSON on closing. Fields and Toggles list the same switches
 * in the same order, master first, so a position in either expected array means the same switch.
 */
using Game.Data.Saves;
using Game.Shell.Settings;
using Newtonsoft.Json.Linq;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Shell.Settings;

public sealed class SettingNotificationsTests : IDisposable
{
    /// <summary>
    /// These are keys under NotificationData in the saved JSON; a key missing there makes the cast
    /// to bool throw.
    /// </summary>
    private static readonly string[] Fields =
        ["IsEnabled", "EnergyFull", "DailyReward", "CoinStreak", "DailyWeeklyQuests", "GuildEvent", "DungeonChallenge", "Adventure"];

    private readonly SettingsHost t = new();

    public void Dispose() => t.Dispose();

    private SettingNotificationsController Open() => t.Open<SettingNotificationsController>(Features.Notifications);

    private static Engine.UI.Controls.Toggle[] Toggles(SettingNotificationsController s) =>
    [
        s._totalNotif!, s._energyNotif!, s._dailyRewardNotif!, s._coinStreakNotif!,
        s._dailyQuestNotif!, s._guildNotif!, s._dungeonNotif!, s._adventureNotif!,
    ];

    [Fact]
    public void MasterOffTurnsAllOffOneBackOnLeavesTheMasterOffAndClosingSavesThem()
    {
        var screen = Open();
        Assert.All(Toggles(screen), toggle => Assert.True(toggle.isOn));

        screen._totalNotif!.isOn = false;
        Assert.All(Toggles(screen), toggle => Assert.False(toggle.isOn));

        // The daily reward is at index 2, which is the one true in the array expected after
        // closing.
        screen._dailyRewardNotif!.isOn = true;
        Assert.False(screen._totalNotif.isOn);

        // Nothing is stored before the screen closes.
        Assert.True(PlayerDataManager.Settings.GetNotiData().IsEnabled);
        screen.CloseMe();
        t.Host.Step(30);

        var stored = (JObject)JObject.Parse(t.Store.GetString(SaveKeys.PlayerSetting))["NotificationData"]!;
        Assert.Equal([false, false, true, false, false, false, false, false], Fields.Select(f => (bool)stored[f]!));
    }

    [Fact]
    public void TheScreenShowsTheStoredSwitchesWithoutTheMasterOverwritingThem()
    {
        var data = PlayerDataManager.Settings.GetNotiData();
        // With the master on and two others off, a master applied on opening would turn indexes 5
        // and 7 back on.
        data.IsEnabled = true;
        data.GuildEvent = false;
        data.Adventure = false;

        var screen = Open();

        Assert.Equal([true, true, true, true, true, false, true, false], Toggles(screen).Select(x => x.isOn));
    }
}
