using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Logging;
using Engine.Objects;
using static Game.Core.Util.EnumBase;
using Engine.Scenes;
using Engine.Transforms;
using Game.Battle;
using Game.Data.Saves;
using Game.Shell.Boot;
using Game.Shell.Tutorial;
using Game.Shell.Unlock;
using Game.Tests.Core.UI.Screens;
using Game.Tests.Data.Config;

namespace Game.Tests.Shell.Boot;

/// <summary>The whole game on a headless host over the shipped assets and a temporary data folder, as the desktop starts it.</summary>
/// <remarks><see cref="Restart"/> starts a new host on the same data folder, as a relaunch would.</remarks>
public sealed class GameTestHost : IDisposable
{
    public const string EmptyScene = "BootTestScene";

    private readonly TempFolder? owned;
    private readonly string data;
    private readonly bool interruptible;
    private readonly string assets = ShippedData.Assets;

    /// <param name="interruptible">Open the settings store so that <see cref="Kill"/> can cut the run short.</param>
    public GameTestHost(bool interruptible = false)
    {
        owned = new TempFolder();
        data = owned.Path;
        this.interruptible = interruptible;
        Host = Start();
    }

    /// <summary>The game on a data folder the test made (a seeded save), left in place at dispose.</summary>
    public GameTestHost(string dataFolder)
    {
        data = dataFolder;
        Host = Start();
    }

    /// <summary>The game over an asset folder the test made (a copy of the shipped assets with its own tables).</summary>
    /// <param name="interruptible">Open the settings store so that <see cref="Kill"/> can cut the run short.</param>
    public static GameTestHost OnAssets(string assetsFolder, bool interruptible = false) => new(assetsFolder, ownsData: true, interruptible);

    /// <summary>The game with campaign waves that spawn nothing, for tests that place their own enemies.</summary>
    public static GameTestHost OnQuietStages() => new(QuietStageAssets.Folder, ownsData: true);

    private GameTestHost(string assetsFolder, bool ownsData, bool interruptible = false)
    {
        owned = new TempFolder();
        data = owned.Path;
        assets = assetsFolder;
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
        // One seed for every whole-game test, so spawns, drops and offers repeat from run to run.
        var host = new HeadlessHost(new EngineOptions { AssetsDirectory = assets, DataDirectory = data, RandomSeed = 20261228 });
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

    /// <summary>
    /// Boots, then taps Continue and waits for the home scene (or wherever home sends a new account). The battle
    /// tutorial's first battle and coin rush count as done, as leaving the first stage by the pause leaves them, so a
    /// new account's first battle runs without waiting for the player's first press.
    /// </summary>
    public void BootToHome()
    {
        BootToContinue();
        PassTutorialSteps(TutorialStep.battle_1, TutorialStep.battle_2);
        Tap(SplashSceneTemplate.ContinueName);
        Settle();
    }

    /// <summary>Starts the splash and runs the boot until Continue is ready.</summary>
    private void BootToContinue()
    {
        var splash = StartSplash();
        RunBoot(splash);
        Assert.True(splash.IsReady, "the boot did not reach Continue");
    }

    /// <summary>Boots a new account and taps Continue into its first battle with the whole battle tutorial ahead.</summary>
    public void BootIntoTheTutorialBattle()
    {
        BootToContinue();
        Tap(SplashSceneTemplate.ContinueName);
        Settle();
    }

    /// <summary>Marks tutorial steps passed through the director, as the steps' own ends do (each is saved).</summary>
    public static void PassTutorialSteps(params TutorialStep[] steps)
    {
        foreach (var step in steps) TutorialContainer.SetTutorialStatus(step, TutorialStatus.Passed);
    }

    /// <summary>
    /// Boots on a save as a new account's first won battle leaves it, then taps Continue and waits for home: the account
    /// no longer new, the stage's energy paid, stage 1 cleared and stage 2 selected, the battle tutorial's battle, coin-rush
    /// and result steps passed, and what that opened queued for home.
    /// </summary>
    public void BootToHomePastTheFirstBattle() => BootToHomeWithStagesCleared(1);

    /// <summary>As <see cref="BootToHomePastTheFirstBattle"/>, with stages 1 to <paramref name="highestCleared"/> cleared and the next one selected.</summary>
    public void BootToHomeWithStagesCleared(int highestCleared)
    {
        BootToContinue();
        DataPlayer.SaveTogether(() =>
        {
            PlayerResource.RemoveCurrency(MoneyTypes.Energy, FirstStageEnergy, null, null, null);
            PlayerDataManager.Settings.RemoveNewAccount();
            PlayerDataManager.BattleData.SetStageHighestId(highestCleared);
            PlayerDataManager.BattleData.SetStageIdSelected(highestCleared + 1);
            PassTutorialSteps(TutorialStep.battle_1, TutorialStep.battle_2, TutorialStep.battle_result_1);
        });
        UnlockFeatureService.QueueUnlockFeature();
        Tap(SplashSceneTemplate.ContinueName);
        Settle();
        Assert.Equal(nameof(global::Game.Core.Util.EnumBase.Scenes.HomeScene), ActiveScene);
    }

    private const int FirstStageEnergy = 5;

    /// <summary>Steps until no scene change runs and touch is on again (at most ten seconds), then a few frames more.</summary>
    public void Settle() => ScreenTestHost.Settle(Host);

    public void StepSeconds(float seconds) => Host.Step((int)Math.Ceiling(seconds / Host.DeltaTime));

    public void Tap(string name) => ScreenTestHost.Tap(Host, name);

    /// <summary>Leaves the running battle as a player does: "Pause", "GiveUp", then "ConfirmQuit", and waits for home.</summary>
    public void GiveUpBattle()
    {
        Tap(Game.Battle.Hud.BattleScreenTemplate.PauseButtonName);
        StepSeconds(1);
        Tap(Game.BattleUI.Pause.BattlePauseTemplate.GiveUpButtonName);
        Host.Step();
        Tap(Game.BattleUI.Pause.BattlePauseTemplate.ConfirmQuitButtonName);
        Settle();
    }

    public static string ActiveScene => SceneManager.GetActiveScene().name;

    public void Dispose()
    {
        Host.Dispose();
        Store?.Close();
        owned?.Dispose();
    }
}
