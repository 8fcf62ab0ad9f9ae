/*
 * Checks the settings and statistics modules, mostly through the JSON that reaches the store, so
 * that property names and saving are covered along with values. Each test builds its own host,
 * because some must plant stored text or change TimeManager first. The beforeInit callback serves
 * that purpose: it runs once the in-memory store is installed and before DataPlayer.Init loads
 * from it.
 */
using Game.Core.Time;
using Game.Data.Saves;
using Newtonsoft.Json.Linq;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Saves;

public sealed class PlayerSettingAndStatisTests
{
    /// <summary>
    /// Property names as they appear in the stored JSON, split on spaces by the tests. A switch
    /// added to the settings is not checked until its name is added here.
    /// </summary>
    private const string NotificationSwitches = "IsEnabled EnergyFull DailyReward CoinStreak DailyWeeklyQuests GuildEvent DungeonChallenge Adventure";

    [Fact]
    public void AFirstRunStoresTheDefaultSettings()
    {
        using var host = new ResourceHost();

        var stored = JObject.Parse(host.Store.GetString(SaveKeys.PlayerSetting));

        Assert.Equal((1f, 1f), ((float)stored["MusicVolume"]!, (float)stored["SoundVolume"]!));
        Assert.Equal((false, true, true, true), ((bool)stored["Performance"]!, (bool)stored["IsNotification"]!, (bool)stored["IsVibrate"]!, (bool)stored["IsShowDamage"]!));
        // A missing switch fails too, since converting an absent token to bool throws.
        Assert.All(NotificationSwitches.Split(' '), name => Assert.True((bool)stored["NotificationData"]![name]!));
        Assert.Equal((10, true, 0L), ((int)stored["Language"]!, (bool)stored["NewAccount"]!, (long)stored["BonusTimeCheat"]!));
    }

    [Fact]
    public void AFirstRunStoresEveryCurrencyAtZeroInBothMoneyTables()
    {
        using var host = new ResourceHost();

        var stored = JObject.Parse(host.Store.GetString(SaveKeys.PlayerStatis));

        foreach (var table in new[] { "MoneyEarn", "MoneySpend" })
        {
            // The serializer's "$type" entry sits beside the currencies and has to be dropped
            // before names and values are compared.
            var entries = ((JObject)stored[table]!).Properties().Where(p => p.Name != "$type").ToList();
            // Currencies are stored under their enum names, in enum order, not under their
            // numbers.
            Assert.Equal(Enum.GetNames<MoneyTypes>(), entries.Select(p => p.Name));
            Assert.All(entries, entry => Assert.Equal(0L, (long)entry.Value));
        }
        Assert.Empty(PlayerDataManager.Statis.dataBase.PurchaseInfor);
    }

    [Fact]
    public void SettingsStoredBeforeTheNotificationSwitchesGetThemAllOnAtTheNextSave()
    {
        const string older = "{\"$type\":\"PlayerSettingData, Assembly-CSharp\",\"MusicVolume\":0.25,\"Language\":39,\"NewAccount\":false}";
        using var host = new ResourceHost(beforeInit: () => Engine.Storage.PlayerPrefs.SetString(SaveKeys.PlayerSetting, older));
        var settings = PlayerDataManager.Settings;
        // Forces the null case, whatever loading made of a text without this section.
        settings.dataBase.NotificationData = null;

        // The getter must keep the object it creates in dataBase; if it just returned one, the
        // following Save would not store the switches.
        var switches = settings.GetNotiData();
        settings.Save();

        Assert.True(switches.IsEnabled && switches.Adventure && switches.EnergyFull);
        Assert.Equal((0.25f, Engine.Device.SystemLanguage.Vietnamese, false), (settings.GetMusic(), settings.GetLanguage(), settings.IsNewAccount()));
        var stored = JObject.Parse(host.Store.GetString(SaveKeys.PlayerSetting));
        Assert.All(NotificationSwitches.Split(' '), name => Assert.True((bool)stored["NotificationData"]![name]!));
    }

    [Fact]
    public void MusicAndSoundSwitchesSetFullOrSilentVolume()
    {
        using var host = new ResourceHost();
        var settings = PlayerDataManager.Settings;
        // Starts from 0.4 to show that switching off and on again gives full volume 1, not the
        // earlier level.
        settings.SetMusicVolumne(0.4f);

        settings.SetOnOffMusic(false);
        Assert.Equal(0f, settings.GetMusic());
        settings.SetOnOffMusic(true);
        settings.SetOnOffSound(false);

        Assert.Equal((1f, 0f), (settings.GetMusic(), settings.GetSound()));
    }

    /// <summary>
    /// The stored offset is one day, 86400 seconds. When offsets are not allowed the clock stays at
    /// the host's start time, yet the stored value can still be read back unchanged.
    /// </summary>
    [Theory]
    [InlineData(true, 86400)]
    [InlineData(false, 0)]
    public void AStoredTestOffsetMovesTheGameClockOnlyWhereTestOffsetsAreAllowed(bool allowed, long ahead)
    {
        const string cheat = "{\"$type\":\"PlayerSettingData, Assembly-CSharp\",\"BonusTimeCheat\":86400}";
        using var host = new ResourceHost(beforeInit: () =>
        {
            // Must be set before Init, because the stored offset is applied to the clock while the
            // saves load.
            TimeManager.IsTestOffsetAllowed = allowed;
            Engine.Storage.PlayerPrefs.SetString(SaveKeys.PlayerSetting, cheat);
        });

        Assert.Equal(new DateTimeOffset(ResourceHost.Start).ToUnixTimeSeconds() + ahead, TimeManager.GetNow());
        Assert.Equal(ahead, TimeManager.BonusTimeNow);
        Assert.Equal(86400, PlayerDataManager.Settings.ReadBonusTimeCheat());
    }

    [Fact]
    public void EndingTheNewAccountStampsTheCreationTimeAndSavesEveryModule()
    {
        using var host = new ResourceHost();
        var settings = PlayerDataManager.Settings;
        // Takes the balance from 0 to -5, so the final comparison covers a resource module that
        // differs from its first-run state.
        PlayerResource.RemoveCurrency(MoneyTypes.Coin, 5, null, null, null);
        // Moves time past the first run, so a creation time stamped at startup would not match.
        host.Clock.AdvanceSeconds(60);

        settings.RemoveNewAccount();

        Assert.False(settings.IsNewAccount());
        Assert.Equal(TimeManager.GetNow(), settings.dataBase.CreatedTime);
        Assert.Equal(settings.GetDataJson(), host.Store.GetString(SaveKeys.PlayerSetting));
        Assert.Equal(ResourceHost.Resource.GetDataJson(), host.Store.GetString(SaveKeys.PlayerResource));
    }
}
