using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Core.UI;

public sealed class GameSystemsTests : IDisposable
{
    private readonly ScreenTestHost t = new();

    public void Dispose() => t.Dispose();

    [Fact]
    public void SceneTokensAreRenewedForHomeAndBattleAndKeptForSplash()
    {
        var battle = GameSystems.BattleCancelToken;
        GameSystems.InitCancelToken(Scenes.HomeScene);
        var home = GameSystems.HomeCancelToken!;
        Assert.True(battle.IsCancellationRequested);
        Assert.False(home.IsCancellationRequested);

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
        UIManager.IsShowMessageBox = true;

        GameSystems.RestartApplication();
        t.Host.Step(3);

        Assert.Equal("SplashScene", t.Host.ActiveScene.name);
        Assert.False(old);
        Assert.False(UIManager.IsShowMessageBox);
        Assert.True(GameSystems.OverviewCanvasController == null);
        Assert.Equal(0, UIManager.Instance.GetAllFeatureActivating().Count);
    }

    [Fact]
    public void TheRelaunchKeepsTheArgumentsAsAList()
    {
        var relaunch = new ProcessRelaunch("/opt/game/Desktop", new[] { "--data-dir", "my saves; rm -rf /" });
        Assert.Equal(new[] { "--data-dir", "my saves; rm -rf /" }, relaunch.Arguments);
    }
}
