using Engine.Logging;
using Engine.Objects;
using Engine.Tasks;
using Engine.Timing;
using Game.Core.Time;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Economy.Ads;
using Game.Economy.Iap;
using Game.Economy.Packs;
using Game.Live.BattlePass;
using Game.Live.Login;
using Game.Live.LuckySpin;
using Game.Live.Quest;
using Game.Online;
using Game.Shell.Sound;
using Game.Shell.Tutorial;
using Game.Shell.Unlock;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Boot;

/// <summary>The start-up sequence, in order: one row per label the splash shows.</summary>
/// <remarks>Services still to be built answer through stand-ins of the same name, so filling them in never touches this table.</remarks>
public static class BootSteps
{
    public const int PerformanceFrameRate = 30;
    public const int FullFrameRate = 120;

    public static IReadOnlyList<BootStep> Create() =>
    [
        BootStep.Wait("Initialize...", () => GameTask.Delay(500)),
        BootStep.Call("Data sync...", PlayerDataSyncManager.Init),
        BootStep.Wait("Online data", StartCloudSuite),
        BootStep.Call("Data clean", DataManager.Clear),
        BootStep.Call("Data init", DataManager.LoadAllData),
        BootStep.Call("Player data init", DataPlayer.Init),
        BootStep.Wait("Network system", GameNetworkManager.Init),
        BootStep.Wait("Time online", () => TimeManager.GetOnlineTime()),
        BootStep.Call("Time bonus", ApplyTestClockOffset),
        BootStep.Call("Token system", () => GameSystems.InitCancelToken(Core.Util.EnumBase.Scenes.BattleScene)),
        BootStep.Call("Stat limit", () => StatConfigs.InitStatLimit(DataManager.StatLimit?.GetAll())),
        BootStep.Call("Stat system", () => StatConfigs.ListStatsPercentOnly = DataManager.StatConfigs?.GetData() ?? new()),
        BootStep.Call("Interface system", UIManager.Instance.InitUI),
        BootStep.Call("Sound system", SoundManager.Initialize),
        BootStep.Call("Load data", DataPlayer.LoadAllData),
        BootStep.Call("Frame rate system", () =>
            Application.targetFrameRate = PlayerDataManager.Settings.GetPerformance() ? PerformanceFrameRate : FullFrameRate),
        BootStep.Call("Account system", () =>
        {
            GameSystems.SetupNewAccount();
            PlayerResource.AutoRestoreEnergy().Forget();
        }),
        BootStep.Call("Energy system", BattlePassManager.Init),
        BootStep.Call("Purchase system", InAppManager.Init),
        BootStep.Wait("Overview layout", () => UIManager.Instance.Show(Features.OverviewCanvas, UIManager.UIGroupName.Toast_Container, isAsync: true)),
        BootStep.Call("Feature system", UnlockFeatureService.Init),
        BootStep.Wait("Tutorial UI", ShowTutorialScreen),
        BootStep.Call("Tutorial System", () => TutorialContainer.ContainerObject = TutorialGroup()?.gameObject),
        BootStep.Call("Tutorial init", () => TutorialContainer.RootUI = TutorialGroup()),
        BootStep.Call("Tutorial Container", TutorialContainer.Init),
        BootStep.Call("Tutorial Factory", TutorialFactory.Init),
        BootStep.Call("Time", TimeManager.Init),
        BootStep.Call("Manager", DailyLoginManager.Init),
        BootStep.Call("Features", DailyWeeklyMonthlyManager.Init),
        BootStep.Call("Features lucky spin", () =>
        {
            LuckySpinManager.Init();
            LuckySpinManager.StartTimeCounter();
        }),
        BootStep.Call("Notification", MobileNotificationManager.Init),
        BootStep.Call("Ads", () => _ = AdsManager.Instance),
        BootStep.Call("Quest", QuestManager.Init),
        BootStep.Call("Quest detail", () => QuestManager.ActiveQuest(QuestTypes.Login, 1, QuestBonusTypes.Bonus)),
    ];

    /// <summary>The cloud suite's dependency check; once it answers, its continuation runs here on the main thread.</summary>
    /// <remarks>A failed check is logged and the boot goes on without the document store, remote config and analytics.</remarks>
    private static async Task StartCloudSuite()
    {
        var suite = CloudSuite.Service;
        var status = await suite.CheckAndFixDependenciesAsync();
        if (status != DependencyStatus.Available)
        {
            Debug.LogWarning($"Could not resolve all cloud suite dependencies: {status}. The game goes on offline.");
            return;
        }
        suite.CreateDefaultApp();
        TrackingService.IsInitCloud = true;
        DocumentStoreManager.Init();
        RemoteConfigManager.InitRemoteConfig();
    }

    /// <summary>The stored test offset moves the game clock only where the build allows test offsets.</summary>
    /// <remarks>A save, local or from the cloud, must never shift a player's clock on its own; the settings module logs an ignored offset.</remarks>
    private static void ApplyTestClockOffset()
    {
        if (TimeManager.IsTestOffsetAllowed) TimeManager.BonusTimeNow = PlayerDataManager.Settings.ReadBonusTimeCheat();
    }

    private static Engine.Transforms.Transform? TutorialGroup() =>
        UIManager.Instance.GetContainerByGrpName(UIManager.UIGroupName.Tutorial_Container);

    /// <summary>Opens the tutorial overlay; a build without its template skips it quietly rather than toasting "coming_soon" at boot.</summary>
    private static async Task ShowTutorialScreen()
    {
        if (!TemplateRegistry.Current.Contains(UIManager.TemplateName(Features.Tutorial)))
        {
            Debug.Log("Boot: no tutorial screen template yet; the tutorial overlay is not opened.");
            return;
        }
        await UIManager.Instance.Show(Features.Tutorial, UIManager.UIGroupName.Tutorial_Container, isAsync: true);
    }
}
