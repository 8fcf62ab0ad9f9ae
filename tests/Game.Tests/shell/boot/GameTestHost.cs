using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Logging;
using Engine.Objects;
using Engine.Scenes;
using Engine.Transforms;
using Game.Shell.Boot;
using Game.Tests.Data.Config;

namespace Game.Tests.Shell.Boot;

/// <summary>The whole game on a headless host over the shipped assets and a temporary data folder, as the desktop starts it.</summary>
/// <remarks><see cref="Restart"/> starts a new host on the same data folder, as a relaunch would.</remarks>
public sealed class GameTestHost : IDisposable
{
    public const string EmptyScene = "BootTestScene";

    private readonly string data = Path.Combine(Path.GetTempPath(), "game-tests", "boot-" + Guid.NewGuid().ToString("N"));
    private readonly bool interruptible;

    /// <param name="interruptible">Open the settings store so that <see cref="Kill"/> can cut the run short.</param>
    public GameTestHost(bool interruptible = false)
    {
        this.interruptible = interruptible;
        Host = Start();
    }

    public HeadlessHost Host { get; private set; }

    /// <summary>The data folder, shared by every host this object starts.</summary>
    public string DataFolder => data;

    /// <summary>With <c>interruptible</c>: the settings store of the current host.</summary>
    public InterruptibleStore? Store { get; private set; }

    /// <summary>Stops the current host as a killed process stops: nothing unsaved reaches the file; then starts a new host.</summary>
    public void Kill()
    {
        var store = Store ?? throw new InvalidOperationException("Only an interruptible host can be killed.");
        store.Kill();
        Host.Dispose();
        Host = Start();
    }

    public MemoryLogSink Log => Host.Log;

    public void Restart()
    {
        Host.Dispose();
        Store?.Close();
        Host = Start();
    }

    private HeadlessHost Start()
    {
        Directory.CreateDirectory(data);
        var host = new HeadlessHost(new EngineOptions { AssetsDirectory = ShippedData.Assets, DataDirectory = data });
        if (interruptible)
        {
            Store = new InterruptibleStore(Path.Combine(data, Engine.Storage.PlayerPrefs.FileName));
            host.Context.Services.Set<Engine.Storage.ISettingsStore>(Store);
        }
        Game.GameSetup.Configure(host.Context);
        host.Context.Scenes.Register(new SceneDefinition(EmptyScene, 9, _ => { }));
        return host;
    }

    /// <summary>Starts the game on its splash scene.</summary>
    public SplashSceneController StartSplash()
    {
        Host.Start(Game.GameSetup.FirstScene);
        Host.Step();
        return EngineObject.FindObjectOfType<SplashSceneController>()!;
    }

    /// <summary>Starts on an empty scene and builds a splash whose steps a test chose; they run from the next frame.</summary>
    public SplashSceneController StartSplash(Func<IReadOnlyList<BootStep>, IReadOnlyList<BootStep>> steps)
    {
        Host.Start(EmptyScene);
        Host.Step();
        var splash = SplashSceneTemplate.Build();
        splash.Steps = steps(BootSteps.Create());
        return splash;
    }

    public static IReadOnlyList<BootStep> Replace(IReadOnlyList<BootStep> steps, string label, Func<Task> work) =>
        steps.Select(s => s.Label == label ? s with { Work = work } : s).ToList();

    /// <summary>Steps until the splash is ready or stopped, at most ten seconds of frames.</summary>
    public void RunBoot(SplashSceneController splash) =>
        Host.StepUntil(() => splash.IsReady || splash.FailedLabel != null, 600);

    /// <summary>Boots, then taps Continue and waits for the home scene (or wherever home sends a new account).</summary>
    public void BootToHome()
    {
        var splash = StartSplash();
        RunBoot(splash);
        Assert.True(splash.IsReady, "the boot did not reach Continue");
        Tap(SplashSceneTemplate.ContinueName);
        Settle();
    }

    /// <summary>Steps until no scene change runs and touch is on again (at most ten seconds), then a few frames more.</summary>
    public void Settle()
    {
        Host.Step(5);
        Host.StepUntil(() => !Game.Core.UI.GameSystems.IsChangingScene && Game.Core.UI.Screens.UIManager.IsEnableTouch, 600);
        Host.Step(5);
    }

    public void StepSeconds(float seconds) => Host.Step((int)Math.Ceiling(seconds / Host.DeltaTime));

    public void Tap(string name)
    {
        var go = Host.Find(name) ?? throw new InvalidOperationException($"No object named {name}.");
        var corners = ((RectTransform)go.transform).GetWorldCorners();
        Host.Input().Tap(new Vector2((corners[0].X + corners[2].X) / 2, (corners[0].Y + corners[2].Y) / 2));
    }

    /// <summary>Leaves the running battle as a player does: "Pause", then "GiveUp", and waits for home.</summary>
    public void GiveUpBattle()
    {
        Tap(Game.Battle.Hud.BattleScreenTemplate.PauseButtonName);
        StepSeconds(1);
        Tap(Game.BattleUI.Pause.BattlePauseTemplate.GiveUpButtonName);
        Settle();
    }

    public static string ActiveScene => SceneManager.GetActiveScene().name;

    public void Dispose()
    {
        Host.Dispose();
        Store?.Close();
        ShippedData.Delete(data);
    }
}
