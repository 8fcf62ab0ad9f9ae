using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Online;

namespace Game.Shell.Settings;

/// <summary>The notification settings: a master switch and seven kinds, written back and saved when the screen closes.</summary>
public sealed class SettingNotificationsController : FeatureBaseController
{
    public Toggle? _totalNotif;
    public Toggle? _energyNotif;
    public Toggle? _dailyRewardNotif;
    public Toggle? _coinStreakNotif;
    public Toggle? _dailyQuestNotif;
    public Toggle? _guildNotif;
    public Toggle? _dungeonNotif;
    public Toggle? _adventureNotif;

    protected override void Start()
    {
        _totalNotif?.onValueChanged.AddListener(OnChangeTotalNotif);
        FillUI();
        base.Start();
    }

    /// <summary>Shows the stored switches, the master first; filling sends no change, so the master does not overwrite the rest.</summary>
    public void FillUI()
    {
        var data = PlayerDataManager.Settings.GetNotiData();
        _totalNotif?.SetIsOnWithoutNotify(data.IsEnabled);
        _energyNotif?.SetIsOnWithoutNotify(data.EnergyFull);
        _dailyRewardNotif?.SetIsOnWithoutNotify(data.DailyReward);
        _coinStreakNotif?.SetIsOnWithoutNotify(data.CoinStreak);
        _dailyQuestNotif?.SetIsOnWithoutNotify(data.DailyWeeklyQuests);
        _guildNotif?.SetIsOnWithoutNotify(data.GuildEvent);
        _dungeonNotif?.SetIsOnWithoutNotify(data.DungeonChallenge);
        _adventureNotif?.SetIsOnWithoutNotify(data.Adventure);
    }

    /// <summary>The master switch sets all eight; a single switch turned on later leaves the master as it is.</summary>
    public void OnChangeTotalNotif(bool isOn)
    {
        foreach (var toggle in All())
            toggle?.SetIsOnWithoutNotify(isOn);
    }

    public override void CloseMe(Action? completeAction = null)
    {
        base.CloseMe(() =>
        {
            SaveData();
            completeAction?.Invoke();
        });
    }

    /// <summary>Writes the eight switches to the settings, saves them and schedules the enabled kinds' notifications.</summary>
    public void SaveData()
    {
        var settings = PlayerDataManager.Settings;
        var data = settings.GetNotiData();
        data.IsEnabled = IsOn(_totalNotif, data.IsEnabled);
        data.EnergyFull = IsOn(_energyNotif, data.EnergyFull);
        data.DailyReward = IsOn(_dailyRewardNotif, data.DailyReward);
        data.CoinStreak = IsOn(_coinStreakNotif, data.CoinStreak);
        data.DailyWeeklyQuests = IsOn(_dailyQuestNotif, data.DailyWeeklyQuests);
        data.GuildEvent = IsOn(_guildNotif, data.GuildEvent);
        data.DungeonChallenge = IsOn(_dungeonNotif, data.DungeonChallenge);
        data.Adventure = IsOn(_adventureNotif, data.Adventure);
        settings.Save();

        if (data.EnergyFull) MobileNotificationManager.PushNotifEnergy();
        if (data.DailyReward) MobileNotificationManager.PushDailyReward();
        if (data.CoinStreak) MobileNotificationManager.PushCoinStreak();
        if (data.DailyWeeklyQuests) MobileNotificationManager.PushDailyQuest();
        if (data.Adventure) MobileNotificationManager.PushAdventureNotif();
    }

    private Toggle?[] All() =>
        [_totalNotif, _energyNotif, _dailyRewardNotif, _coinStreakNotif, _dailyQuestNotif, _guildNotif, _dungeonNotif, _adventureNotif];

    // A missing toggle keeps the stored value rather than switching a kind off.
    private static bool IsOn(Toggle? toggle, bool stored) => toggle != null ? toggle.isOn : stored;
}
