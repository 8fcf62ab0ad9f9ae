using Engine.Hosting;
using Game.Core.Objects;
using Game.Core.UI;
using Game.Core.UI.Overlay;
using Game.Core.UI.Screens;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Tests.Core.UI.Overlay;

public sealed class SceneChangeTests : IDisposable
{
    private readonly ScreenTestHost t = new();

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
