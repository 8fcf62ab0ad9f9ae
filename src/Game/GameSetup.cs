using Engine.Hosting;
using Engine.Scenes;
using Game.Core.UI.Kit.Seams;
using Game.Core.UI.Screens.Seams;
using Game.Core.UI.Widgets;
using Game.Core.Util;
using Game.Data.Saves.Services;
using Game.Shell.Tutorial.Seams;

namespace Game;

/// <summary>The game's composition root: scenes, templates and services, registered in one place.</summary>
public static class GameSetup
{
    public const string FirstScene = "SplashScene";

    public static void Configure(EngineContext context)
    {
        RegisterServices(context.Services);
        Battle.BattleLayers.Configure(Engine.Physics.LayerNameTable.Current, Engine.Physics.LayerCollisionMatrix.Current);
        Data.Texts.GameFonts.Register(Engine.Assets.Resources.Database);
        ScreenTemplates.Register(Engine.Objects.TemplateRegistry.Current);
        BattleTemplates.Register(Engine.Objects.TemplateRegistry.Current);
        // Every scene starts with an "EventSystem" (the touch switch) and a main camera.
        StandardSceneObjects.Install(context);
        context.Services.TryGet<FrameLoop>()?.BeforeFirstSceneLoad.Add(Shell.Boot.GameInitialize.InitBeforeSceneLoad);
        // Before the save is first opened: what a damaged save may keep, and telling the player at home.
        context.Services.Set(new Engine.Storage.SettingsSalvageRule(Data.Saves.SaveSalvageCheck.Accepts));
        Data.Saves.SaveNotice.Install(context);
        Shell.Scenes.GameScenes.Register(context);
        Core.Dev.DeveloperScene.Register(context);
    }

    /// <summary>Every service the game runs with, in the order of the subsystems.</summary>
    /// <remarks>A feature that builds the real service replaces its stand-in's line here, and nowhere else.</remarks>
    private static void RegisterServices(ServiceRegistry services)
    {
        // Core framework: the screen layer and the UI kit.
        services.Set<IKitScreens>(new Shell.Scenes.ScreenKitServices());
        services.Set<IBadgeFlags>(new GameBadgeFlags());
        services.Set<ICurrencyIcons>(new OfflineCurrencyIcons());
        services.Set<IWidgetScreens>(new Core.UI.Screens.WidgetScreenServices());
        services.Set<Core.UI.Screens.IUIFramework>(new Core.UI.Screens.UIStonewick());
        services.Set<IFeatureUnlocks>(new Shell.Unlock.UnlockFeatureSeam());
        services.Set<IPlayerProfile>(new Online.GamePlayerProfile());
        services.Set<IChatServerInvite>(new LocalChatServerInvite());
        services.Set<IVibrator>(new OfflineVibrator());
        services.Set<IVibrateSetting>(new LocalVibrateSetting());
        services.Set<Core.UI.IApplicationRestart>(new Core.UI.SoftRestart());

        // Game data and saves: what the save modules and the grant path call of later features.
        services.Set<IToastService>(new Core.UI.Screens.OverlayToasts());
        services.Set<IQuestProgress>(new Live.Quest.QuestManagerProgress());
        services.Set<IAnalyticsSink>(new Online.TrackingAnalyticsSink());
        services.Set<IEnergyBonuses>(new Economy.Packs.Duration.PackEnergyBonuses(new Live.BattlePass.BattlePassEnergyBonuses()));
        services.Set<IHeroServices>(new Heroes.HeroServices());
        services.Set<IEquipmentServices>(new Equipment.SlotEquipmentServices());
        services.Set<IBattleHub>(new Battle.BattleManagerHub());
        services.Set<Battle.IDungeonBattle>(new Modes.Dungeon.DungeonBattleRules());
        services.Set<IPetServices>(new Heroes.Pets.PetOwnedServices());
        services.Set<IEconomyServices>(new Economy.Purchase.PackageEconomyServices());

        // Boot, home and tutorial.
        services.Set<ITutorialOverlay>(new KitTutorialOverlay());
        services.Set<ITutorialProgress>(new SavedTutorialProgress());
        services.Set<ITutorialScreens>(new UiTutorialScreens());
        services.Set<Shell.Rating.IReviewService>(new Shell.Rating.OfflineReviewService());

        // What a battle's hero takes from later features: neutral until each is built.
        services.Set<Heroes.IPetBonuses>(new Heroes.Pets.PetBonuses());
        services.Set<Heroes.ITalentStats>(new Heroes.Talents.TalentBattleStats());
        services.Set<Heroes.ISkillForgeBonuses>(new Heroes.SkillForge.SkillForgeBonuses());
        services.Set<Equipment.IEquipmentBonuses>(new Equipment.EquippedItemBonuses());
        services.Set<Equipment.IJewelBonuses>(new Equipment.SocketedJewelBonuses());
        services.Set<Economy.Packs.IBoosterBonuses>(new BattleUI.Boosters.BoosterSelection());

        // Heroes and the store they are sold through.
        services.Set<Heroes.Roster.IHeroPopups>(new Heroes.Roster.ScreenHeroPopups());
        services.Set<Economy.Iap.IInAppStore>(new Economy.Iap.LocalStore());
        services.Set<Economy.Packs.Duration.IDurationPackDocuments>(new Economy.Packs.Duration.ServerDurationPackDocuments());

        // Online services.
        services.Set<Online.ICloudSuite>(new Online.BackendCloudSuite());
        services.Set<Online.IGiftCodeClaims>(new Online.ServerGiftCodeClaims());
    }
}
