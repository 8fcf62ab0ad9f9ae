/*
 * Checks on a started host that online time is counted once however often the count is requested,
 * and that the same call applies the saved language.
 */
using Engine.Device;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Shell.Settings;

namespace Game.Tests.Shell.Settings;

public sealed class SettingManagerTests : IDisposable
{
    private readonly SettingsHost t = new();

    public void Dispose() => t.Dispose();

    [Fact]
    public void TwoHomeVisitsCountTenRealSecondsAsTenEvenWithTimeStopped()
    {
        long before = PlayerDataManager.Settings.dataBase.OnlineTime;
        t.Host.TimeScale = 0;

        // Asking again hands back the counter already running, so ten real seconds add 10 and not
        // 20, and a TimeScale of 0 does not hold them back.
        var first = SettingManager.CountOnlineTime();
        var second = SettingManager.CountOnlineTime();
        t.Host.StepSeconds(10);

        Assert.Same(first, second);
        Assert.False(first.IsCompleted);
        Assert.Equal(before + 10, PlayerDataManager.Settings.dataBase.OnlineTime);
    }

    [Fact]
    public void TheFirstUsePutsTheSavedLanguageInForce()
    {
        PlayerDataManager.Settings.SetLanguage(SystemLanguage.Vietnamese);
        // English is put in force first, so "vi" can only come from the saved setting.
        Localization.Current.localCultureInfo = Locale.GetCultureInfoByLanguage(SystemLanguage.English);

        SettingManager.CountOnlineTime();

        Assert.Equal("vi", Localization.Current.localCultureInfo.Name);
    }
}
