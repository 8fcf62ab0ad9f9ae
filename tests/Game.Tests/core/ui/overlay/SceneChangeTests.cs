using Engine.Hosting;
using Game.Core.Objects;
using Game.Core.UI;
using Game.Core.UI.Overlay;
using Game.Core.UI.Screens;
using Game.Data.Saves.Services;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Tests.Core.UI.Overlay;

public sealed class SceneChangeTests : IDisposable
{
    private readonly ScreenTestHost t = ScreenTestHost.WithTestScreens();

    public void Dispose() => t.Dispose();

    private string ActiveScene => t.Host.ActiveScene.name;

    [Fact]
    public void ASceneChangeRunsItsStepsWithTouchOffThroughout()
    {
        var settings = t.Open(Features.Settings)!;
        bool screenGoneAtChangeEvent = false, poolsClosedAtChangeEvent = false;
        t.Host.Context.Events.Subscribe(OverviewCanvas.ChangeSceneEvent, () =>
        {
            screenGoneAtChangeEvent = !settings && ActiveScene == "HomeScene";
            poolsClosedAtChangeEvent = !PoolingManager.Instance.IsReturnAllowed;
        });
        EngineTime.timeScale = 0.25f;
        t.Events.Clear();

        GameSystems.ChangeScene(Scenes.BattleScene);
        double? loadedAt = null, changedAt = null;
        bool touchStayedOff = true;
        for (int i = 0; i < 200 && changedAt == null; i++)
        {
            t.Host.Step();
            if (loadedAt == null && ActiveScene == "BattleScene") loadedAt = EngineTime.unscaledTime;
            if (t.Events.Contains(OverviewCanvas.ChangedSceneEvent)) changedAt = EngineTime.unscaledTime;
            else touchStayedOff &= !ScreenTestHost.TouchOn;
        }

        Assert.Equal(new[] { OverviewCanvas.ChangeSceneEvent, OverviewCanvas.ChangedSceneEvent }, t.Events);
        Assert.True(screenGoneAtChangeEvent);
        Assert.True(poolsClosedAtChangeEvent);
        Assert.True(touchStayedOff);
        Assert.True(ScreenTestHost.TouchOn);
        Assert.True(PoolingManager.Instance.IsReturnAllowed);
        Assert.Equal(1, EngineTime.timeScale);
        Assert.Equal(Scenes.BattleScene, t.Manager.GetCurrentScene());
        Assert.False(t.Overlay.IsShowLoadingScreen);
        Assert.InRange(changedAt!.Value - loadedAt!.Value, 1.8 - 0.05, 1.8 + 0.05);
    }

    [Fact]
    public void TheStepsKeepTheirRealTimeWaitsEvenWhileTheGameIsPaused()
    {
        EngineTime.timeScale = 0;
        var loading = t.Overlay._loadingCanvasGrp!;
        double start = EngineTime.unscaledTime;
        double? changeAt = null;
        Scenes sceneAtChange = Scenes.HomeScene;
        int layerAtChange = -1;
        t.Host.Context.Events.Subscribe(OverviewCanvas.ChangeSceneEvent, () =>
        {
            changeAt = EngineTime.unscaledTime - start;
            sceneAtChange = t.Manager.GetCurrentScene();
            layerAtChange = t.Manager.GetCurrentLayer();
        });

        GameSystems.ChangeScene(Scenes.BattleScene);
        Assert.True(t.Overlay.IsShowLoadingScreen);
        Assert.False(ScreenTestHost.TouchOn);
        Assert.Equal(0, loading.alpha);

        double? loadedAt = null, restoredAt = null, fadeAt = null, changedAt = null;
        bool coveredThroughout = true;
        for (int i = 0; i < 200 && changedAt == null; i++)
        {
            t.Host.Step();
            double now = EngineTime.unscaledTime - start;
            if (t.Events.Contains(OverviewCanvas.ChangedSceneEvent)) { changedAt = now; break; }
            coveredThroughout &= t.Overlay.IsShowLoadingScreen;
            if (loadedAt == null && ActiveScene == "BattleScene") loadedAt = now;
            if (loadedAt != null && restoredAt == null && EngineTime.timeScale == 1 && PoolingManager.Instance.IsReturnAllowed) restoredAt = now;
            if (loadedAt != null && fadeAt == null && loading.alpha < 1) fadeAt = now;
        }

        const double frame = 1.0 / 60;
        Assert.True(coveredThroughout);
        Assert.InRange(changeAt!.Value, 0.3, 0.3 + 3 * frame);
        Assert.Equal(Scenes.BattleScene, sceneAtChange);
        Assert.Equal(10, layerAtChange);
        Assert.InRange(restoredAt!.Value - loadedAt!.Value, 0, 2 * frame);
        Assert.InRange(fadeAt!.Value - loadedAt.Value, 1.5 - 2 * frame, 1.5 + 3 * frame);
        Assert.InRange(changedAt!.Value - fadeAt.Value, 0.3 - 2 * frame, 0.3 + 2 * frame);
        Assert.False(t.Overlay.IsShowLoadingScreen);
    }

    [Theory]
    [InlineData(1, "hero_1", true)]
    [InlineData(3, "hero_3", false)]
    [InlineData(42, "hero_1", true)]
    public void TheLoadingScreenShowsTheAdventureHeroMirroredUnlessItFacesTheOtherWay(int adventureHero, string skeleton, bool mirrored)
    {
        DataServices.BattleHub = new AdventureHub(adventureHero);

        GameSystems.ChangeScene(Scenes.BattleScene);

        var hero = t.Overlay._heroSke!;
        Assert.Equal(skeleton, hero.skeletonDataAsset?.id);
        Assert.Equal(mirrored, hero.transform.localScale.X < 0);
        if (adventureHero == 42) Assert.True(t.Host.Log.Contains("no hero 42"));
    }

    private sealed class AdventureHub(int heroId) : IBattleHub
    {
        public BattleModes BattleMode => BattleModes.Campaign;

        public int GetAdventureHeroId() => heroId;

        public int GetDungeonHeroId() => 1;

        public float GetHeroUltimatePoint() => 0;

        public float? GetHeroHealth() => null;
    }

    [Fact]
    public void ASecondRequestWaitsForTheFirstChange()
    {
        GameSystems.ChangeScene(Scenes.BattleScene);
        t.Host.Step(5);
        GameSystems.ChangeScene(Scenes.SplashScene);

        Assert.True(t.Host.StepUntil(() => t.Events.Count(e => e == OverviewCanvas.ChangedSceneEvent) == 2, maxFrames: 600));

        Assert.Equal(new[] { OverviewCanvas.ChangeSceneEvent, OverviewCanvas.ChangedSceneEvent, OverviewCanvas.ChangeSceneEvent, OverviewCanvas.ChangedSceneEvent }, t.Events);
        Assert.Equal("SplashScene", ActiveScene);
    }

    [Fact]
    public void AFailingLoadRestoresTouchTimeAndTheScreen()
    {
        EngineTime.timeScale = 0;
        t.Overlay.ChangeScene((Scenes)99);
        t.Seconds(1f);

        Assert.True(t.Host.Log.Contains("99"));
        Assert.True(ScreenTestHost.TouchOn);
        Assert.Equal(1, EngineTime.timeScale);
        Assert.False(t.Overlay.IsShowLoadingScreen);
        Assert.True(PoolingManager.Instance.IsReturnAllowed);
        Assert.DoesNotContain(OverviewCanvas.ChangedSceneEvent, t.Events);
    }
}
