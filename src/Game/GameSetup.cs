using Engine.Hosting;
using Engine.Scenes;

namespace Game;

/// <summary>The game's composition root: scenes, templates and services, registered in one place.</summary>
public static class GameSetup
{
    public const string FirstScene = "SplashScene";

    public static void Configure(EngineContext context)
    {
        Data.Texts.GameFonts.Register(Engine.Assets.Resources.Database);
        Core.UI.ScreenTemplates.Register(Engine.Objects.TemplateRegistry.Current);
        context.Services.Set<Core.UI.Kit.Seams.IKitScreens>(new Core.UI.Screens.ScreenKitServices());
        context.Services.Set<Core.UI.Widgets.IWidgetScreens>(new Core.UI.Screens.WidgetScreenServices());
        context.Services.Set<Data.Saves.Services.IToastService>(new Core.UI.Screens.OverlayToasts());
        context.Services.Set<Core.UI.Screens.Seams.IFeatureUnlocks>(new Shell.Unlock.UnlockFeatureSeam());
        // Every scene starts with an "EventSystem" (the touch switch) and a main camera.
        StandardSceneObjects.Install(context);
        context.Services.Set<Data.Saves.Services.IAnalyticsSink>(new Online.TrackingAnalyticsSink());
        context.Services.Set<Data.Saves.Services.IBattleHub>(new Battle.BattleManagerHub());
        context.Services.TryGet<FrameLoop>()?.BeforeFirstSceneLoad.Add(Shell.Boot.GameInitialize.InitBeforeSceneLoad);
        // Before the save is first opened: what a damaged save may keep, and telling the player at home.
        context.Services.Set(new Engine.Storage.SettingsSalvageRule(Data.Saves.SaveSalvageCheck.Accepts));
        Data.Saves.SaveNotice.Install(context);
        Shell.Scenes.GameScenes.Register(context);
        Core.Dev.DeveloperScene.Register(context);
    }
}
