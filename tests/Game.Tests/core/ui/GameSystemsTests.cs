/*
 * Runs the static GameSystems calls for scene cancel tokens, restart and new-account setup against
 * a headless game that ScreenTestHost starts and Dispose ends. The account tests depend on order:
 * DataPlayer.Init loads or creates the save, then the test sets the new-player mark or the device
 * language, and SetupNewAccount acts on both. Results are read back through the currency, the
 * settings, the change event or the store itself. The relaunch test stands apart and only inspects
 * the argument list.
 */
using System.Globalization;
using Engine.Device;
using Game.Core.UI;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Core.UI.Screens;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Core.UI;

public sealed class GameSystemsTests : IDisposable
{
    private readonly ScreenTestHost t = ScreenTestHost.WithTestScreens();

    public void Dispose() => t.Dispose();

    [Fact]
    public void SceneTokensAreRenewedForHomeAndBattleAndKeptForSplash()
    {
        // Held in a local because entering the home scene cancels this very source; reading the
        // property again later could give a different one.
        var battle = GameSystems.BattleCancelToken;
        GameSystems.InitCancelToken(Scenes.HomeScene);
        var home = GameSystems.HomeCancelToken!;
        Assert.True(battle.IsCancellationRequested);
        Assert.False(home.IsCancellationRequested);

        // Entering the splash scene must leave the home source alone: same object, not cancelled.
        // Only the quit call below ends it.
        GameSystems.InitCancelToken(Scenes.SplashScene);
        Assert.Same(home, GameSystems.HomeCancelToken);
        Assert.False(home.IsCancellationRequested);

        GameSystems.OnQuitGame();
        Assert.True(home.IsCancellationRequested);
    }

    [Fact]
    public void AHeadlessRestartStartsOverFromTheSplashSceneWithoutTheOldScreens()
    {
        var old = t.Manager;
        t.Open(Features.Settings);
        // A static flag outlives the destroyed screens, so the restart has to clear it itself.
        UIManager.IsShowMessageBox = true;

        GameSystems.RestartApplication();
        t.Host.Step(3);

        Assert.Equal("SplashScene", t.Host.ActiveScene.name);
        // The engine object converts to false once destroyed, although the local still refers to
        // it.
        Assert.False(old);
        Assert.False(UIManager.IsShowMessageBox);
        Assert.True(GameSystems.OverviewCanvasController == null);
        Assert.Equal(0, UIManager.Instance.GetAllFeatureActivating().Count);
    }

    [Fact]
    public void TheRelaunchKeepsTheArgumentsAsAList()
    {
        // The second argument holds spaces and a semicolon. Kept as one list element it stays one
        // argument; joined into a command line it could be split.
        var relaunch = new ProcessRelaunch("/opt/game/Desktop", new[] { "--data-dir", "my saves; rm -rf /" });
        Assert.Equal(new[] { "--data-dir", "my saves; rm -rf /" }, relaunch.Arguments);
    }

    [Theory]
    [InlineData("vi-VN", SystemLanguage.Vietnamese, "vi")]
    [InlineData("zh-CN", SystemLanguage.ChineseSimplified, "zh-CN")]
    [InlineData("sv-SE", SystemLanguage.English, "en")]
    [InlineData("zh-TW", SystemLanguage.English, "en")]
    public void ANewAccountAdoptsTheDesktopLanguageOnlyWhenTheGameOffersIt(string desktop, SystemLanguage stored, string culture)
    {
        int events = 0;
        t.Host.Context.Events.Subscribe(GameSystems.SettingLanguageChangedEvent, () => events++);
        DataPlayer.Init();
        DataPlayer.IsNewPlayer = true;
        DeviceInfo.Service.SystemLanguage = SystemLanguages.FromCulture(CultureInfo.GetCultureInfo(desktop));

        GameSystems.SetupNewAccount();

        Assert.False(DataPlayer.IsNewPlayer);
        Assert.Equal(1000, PlayerResource.GetCurrencyValue(MoneyTypes.Coin));
        // English is already the default, so sv-SE and zh-TW change nothing and raise no event,
        // while vi-VN and zh-CN raise exactly one.
        Assert.Equal(stored != SystemLanguage.English ? 1 : 0, events);
        Assert.Equal(culture, Localization.Current.localCultureInfo.Name);
        // Stored for good: read back from the save.
        PlayerDataManager.Settings.Load();
        Assert.Equal(stored, PlayerDataManager.Settings.GetLanguage());
    }

    [Fact]
    public void ANewAccountIsMadeByOneSaveAndSetUpByOneMoreWithTheGrantItsMarkAndTheLanguage()
    {
        var store = new Engine.Storage.MemorySettingsStore();
        // Must be registered before Init, so that the save which creates the account is counted
        // here.
        t.Host.Context.Services.Set<Engine.Storage.ISettingsStore>(store);
        DataPlayer.Init();
        Assert.Equal(1, store.SaveCount);
        Assert.True(DataPlayer.IsNewPlayer);
        Assert.Equal(1, store.GetInt(DataPlayer.StartingGrantOwedKey));
        DeviceInfo.Service.SystemLanguage = SystemLanguage.Vietnamese;

        GameSystems.SetupNewAccount();

        // One save from Init plus one from the setup. Coins, removed mark and language share that
        // second save, so an interruption cannot leave the grant paid but still marked as owed.
        Assert.Equal(2, store.SaveCount);
        Assert.False(store.HasKey(DataPlayer.StartingGrantOwedKey));
        Assert.Contains("\"Language\":" + (int)SystemLanguage.Vietnamese, store.GetString(SaveKeys.PlayerSetting));
        Assert.Equal(1000, PlayerResource.GetCurrencyValue(MoneyTypes.Coin));
    }

    [Fact]
    public void AnExistingAccountIsLeftAsItIs()
    {
        int events = 0;
        t.Host.Context.Events.Subscribe(GameSystems.SettingLanguageChangedEvent, () => events++);
        DataPlayer.Init();
        DataPlayer.IsNewPlayer = false;
        long coins = PlayerResource.GetCurrencyValue(MoneyTypes.Coin);
        // A new account would adopt Vietnamese, so English at the end shows that the setup was
        // skipped.
        DeviceInfo.Service.SystemLanguage = SystemLanguage.Vietnamese;

        GameSystems.SetupNewAccount();

        Assert.Equal(coins, PlayerResource.GetCurrencyValue(MoneyTypes.Coin));
        Assert.Equal(0, events);
        Assert.Equal(SystemLanguage.English, PlayerDataManager.Settings.GetLanguage());
    }
}
