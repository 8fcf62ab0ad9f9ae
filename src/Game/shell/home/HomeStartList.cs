using Engine.Tasks;
using Game.Core.UI.Screens;
using Game.Core.Util;
using Game.Economy.Packs;
using Game.Economy.Shop;
using Game.Equipment;
using Game.Heroes;
using Game.Heroes.Roster;
using Game.Live.BattlePass;
using Game.Live.Events;
using Game.Live.Login;
using Game.Live.LuckySpin;
using Game.Live.Quest;
using Game.Online;
using Game.Shell.Sound;
using Game.Shell.Tutorial;
using Game.Battle;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Home;

/// <summary>What every arrival at home refreshes and starts, in the order the home screen runs it.</summary>
public static class HomeStartList
{
    public const float AnalyticsDelaySeconds = 3f;
    public const float CloudSyncDelaySeconds = 1f;
    public const float CarouselDelaySeconds = 0.1f;

    /// <summary>Day resets and badges of every feature, after the tutorial check of the unlock place.</summary>
    public static void RefreshDailyState()
    {
        if (!GameNetworkManager.IsOnline) GameNetworkManager.Init().Forget();
        HeroesManager.LoadAllHeroes();
        TutorialContainer.CheckTutorial(Location.UnlockFeature, true);
        SoundManager.UpdateVolumes();
        JewelPackManager.Init();
        BoosterManager.Init();
        GrowthFundManager.Init();
        DurationPackManager.ValidPackInfo();
        DurationPackManager.RefreshNotif();
        NewbiePackManager.RefreshNotif();
        QuestManager.ValidNextDay();
        QuestManager.ValidNextWeek();
        QuestManager.RefreshNotif();
        BattlePassManager.RefreshNotif();
        BattlePassManager.StartRestoreIdlePoint();
        CollectionService.RefreshNotif();
        LuckySpinManager.RefreshNotif();
        TalentManager.RefreshNotif();
        HeroesManager.RefreshNotif();
        EquipmentManager.RefreshNotif();
        DailyWeeklyMonthlyManager.ValidNextDay();
        DailyWeeklyMonthlyManager.RefreshNotif();
        ShopService.ValidNextDay();
    }

    /// <summary>Back from an adventure, dungeon or arena battle its screen opens again; otherwise home may offer the rating or a pack.</summary>
    public static void ShowReturnScreen()
    {
        var screen = BattleManager.BattleMode switch
        {
            BattleModes.Adventure => Features.AdventureMode,
            BattleModes.Dungeon => Features.Dungeon,
            BattleModes.Arena => Features.Arena,
            _ => Features.none,
        };
        if (screen != Features.none)
        {
            _ = UIManager.Instance.Show(screen, UIManager.UIGroupName.Modal_Container, true);
            return;
        }
        if (UIManager.Instance.GetLastFeature() == Features.HomeScreen && !HomeSceneManager.TriggerShowRatingPopup())
            AutoShowPackageManager.ShowPackage();
    }

    /// <summary>Seven-day login, the daily notification pushes and the game-event loader.</summary>
    public static void StartLiveServices(HomeScreenController home)
    {
        SevenDayLoginManager.Init();
        MobileNotificationManager.PushDailyReward();
        MobileNotificationManager.PushCoinStreak();
        MobileNotificationManager.PushDailyQuest();
        MobileNotificationManager.PushAdventureNotif();
        LoadGameEvents(home.destroyCancellationToken).Forget();
    }

    // Waits a second, then for the document-store client; leaving home ends the wait.
    private static async Task LoadGameEvents(CancellationToken cancellation)
    {
        await GameTask.Delay(1000, DelayType.DeltaTime, cancellation);
        // Without a document store (offline) this waits on a condition checked each frame, which allocates nothing.
        await GameTask.WaitUntil(static () => DocumentStoreManager.IsStarted, cancellation);
        GameEventManager.InitData();
    }

    /// <summary>Admin and test-device lookups, rankings, analytics, cloud sync, profile, mail and chat, then the banner carousel.</summary>
    public static void StartOnlineServices(HomeScreenController home)
    {
        AdminManager.InitAdmin().Forget();
        AdminManager.InitTestDevice().Forget();
        RankingManager.RefreshRanking();
        Utils.DelayMethod(home, AnalyticsDelaySeconds, () => DataAnalyticsManager.UpdateAnalytics().Forget());
        Utils.DelayMethod(home, CloudSyncDelaySeconds, SyncCloud);
        PortalManager.InitPortal();
        EquipmentManager.FixItemInventoryDefault();
        ChatBoxManager.StartListenGlobalMessage();
        Utils.DelayMethod(home, CarouselDelaySeconds, () => NextBanner(home));
    }

    private static void SyncCloud()
    {
        if (!PlayerDataSyncManager.IsFirstCheck)
        {
            PlayerDataSyncManager.ValidDataOnOpenGame().Forget();
            PlayerDataSyncManager.IsFirstCheck = true;
        }
        else if (ProfileManager.IsLogon)
        {
            PlayerDataSyncManager.PushPlayerData(true, null, null, false, true, null, false).Forget();
        }
        ProfileManager.GetAndUpdateProfileData().Forget();
        MailBoxManager.GetMails(false).Forget();
        RankingManager.ResetCache();
    }

    // The carousel moves to its next page; without banners there is no page to move to.
    private static void NextBanner(HomeScreenController home)
    {
        var carousel = home._eventScroll;
        if (carousel == null || carousel.scrollRect == null) return;
        var content = carousel.scrollRect.content;
        var snap = carousel.GetComponent<Engine.UI.Scrolling.SnapCarousel>();
        if (snap != null && content != null && content.childCount > 0) snap.NextPage();
    }
}
