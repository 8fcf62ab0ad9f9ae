using Engine.Hosting;
using Engine.Objects;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Shell.Boot;
using Game.Shell.Home;

namespace Game.Bench;

/// <summary>Brings a new account on the headless host through its boot and its first battle back home, as the home benchmarks start.</summary>
internal static class HomeBoot
{
    /// <summary>A host on the shipped assets and <paramref name="data"/>, booted, sent through its first battle and home.</summary>
    public static HeadlessHost PastTheFirstBattle(string data)
    {
        Directory.CreateDirectory(data);
        var host = new HeadlessHost(new EngineOptions { AssetsDirectory = EngineOptions.FindAssetsDirectory(), DataDirectory = data });
        GameSetup.Configure(host.Context);
        host.Start(GameSetup.FirstScene);
        host.Step();
        var splash = EngineObject.FindObjectOfType<SplashSceneController>()
            ?? throw new InvalidOperationException("the game did not start on its splash");
        if (!host.StepUntil(() => splash.IsReady, 600)) throw new InvalidOperationException("the boot did not reach Continue");
        Press(host, SplashSceneTemplate.ContinueName);
        Press(host, Game.Battle.Hud.BattleScreenTemplate.PauseButtonName);
        host.Step(60);
        Press(host, Game.BattleUI.Pause.BattlePauseTemplate.GiveUpButtonName);
        Press(host, Game.BattleUI.Pause.BattlePauseTemplate.ConfirmQuitButtonName);
        if (HomeSceneManager.Controller == null) throw new InvalidOperationException("the first battle did not lead home");
        return host;
    }

    /// <summary>Clicks the button and waits for any scene change and for touch to come back.</summary>
    public static void Press(HeadlessHost host, string button)
    {
        if (!ControlActions.Click(host.Find(button))) throw new InvalidOperationException($"no {button} button");
        host.Step(5);
        host.StepUntil(() => !GameSystems.IsChangingScene && UIManager.IsEnableTouch, 600);
        host.Step(5);
    }

    /// <summary>Ends the host and removes its data folder.</summary>
    public static void CleanUp(HeadlessHost host, string data)
    {
        host.Dispose();
        try { Directory.Delete(data, recursive: true); }
        catch (IOException) { }
    }
}
