using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Logging;
using Engine.Objects;
using Engine.Storage;
using Engine.Transforms;
using Engine.UI.Events;
using Game.Core.UI;
using Game.Core.UI.Overlay;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Core.UI.Screens;

/// <summary>
/// A headless host for screen tests: a temporary data folder removed at dispose, the shipped assets (or a folder a
/// test made), the templates a test registers, an empty home scene with the screen containers, and when asked the
/// save modules and the overlay. <see cref="Open{T}"/> steps until the screen has finished showing.
/// </summary>
/// <remarks>
/// <see cref="Restart"/> starts a new host on the same data folder, as a relaunch of the game would. Opening and tapping put
/// the host's own synchronization context back first: the test runner installs one around each test and waits for all
/// work posted to it, which would wait forever for a reply that only a frame, never to come, could take in.
/// </remarks>
public sealed class ScreenTestHost : IDisposable
{
    private readonly TempFolder data = new();
    private readonly Action<TemplateRegistry>? templates;
    private readonly string assets;
    private readonly ISettingsStore? store;
    private readonly bool withSaves;
    private readonly bool withOverlay;
    private readonly bool withBattleAndSplash;
    private readonly Action<EngineOptions>? options;

    /// <param name="templates">Registers the templates the test's screens need, before the home scene starts.</param>
    /// <param name="assets">The asset folder; the shipped assets unless given.</param>
    /// <param name="store">The settings store; the engine's file store in the data folder unless given.</param>
    /// <param name="withSaves">Loads the save modules once the home scene runs.</param>
    /// <param name="withOverlay">Shows the overlay (toasts, message box, waiting screen) and lets it settle.</param>
    /// <param name="withBattleAndSplash">Registers empty battle and splash scenes beside home, for scene changes.</param>
    /// <param name="options">Changes the engine options before the host starts.</param>
    public ScreenTestHost(Action<TemplateRegistry>? templates = null, string? assets = null, ISettingsStore? store = null,
        bool withSaves = false, bool withOverlay = false, bool withBattleAndSplash = false, Action<EngineOptions>? options = null)
    {
        this.templates = templates;
        this.assets = assets ?? EngineOptions.FindAssetsDirectory();
        this.store = store;
        this.withSaves = withSaves;
        this.withOverlay = withOverlay;
        this.withBattleAndSplash = withBattleAndSplash;
        this.options = options;
        Host = Start();
    }

    /// <summary>The host of the plain screen tests: plain test screens for a few features, the scenes, and the overlay unless not wanted.</summary>
    public static ScreenTestHost WithTestScreens(bool withOverlay = true) =>
        new(RegisterTestScreens, withOverlay: withOverlay, withBattleAndSplash: true);

    public HeadlessHost Host { get; private set; }

    /// <summary>The data folder, shared by every host this object starts.</summary>
    public string DataFolder => data.Path;

    public MemoryLogSink Log => Host.Log;

    public OverviewCanvas Overlay { get; private set; } = null!;

    /// <summary>The screen manager's show, close and scene-change events, in order, since the host (re)started.</summary>
    public List<string> Events { get; } = new();

    public UIManager Manager => UIManager.Instance;

    public static bool TouchOn => EventSystem.current != null;

    public static bool IsOpen(Features feature) => UIManager.Instance.GetAllFeatureActivating().ContainsKey(feature);

    public bool LoggedError(string text) => Log.Contains(text, LogLevel.Error);

    /// <summary>Shows the screen of <paramref name="feature"/> and steps until it has finished showing; gives its <typeparamref name="T"/>.</summary>
    public T Open<T>(Features feature, UIManager.UIGroupName group = UIManager.UIGroupName.Modal_Container, object? data = null)
        where T : Component
    {
        Host.Context.InstallSynchronizationContext();
        var screen = Manager.Show(feature, group, false, data).Result
            ?? throw new InvalidOperationException($"The screen {feature} did not open.");
        var controller = screen.GetComponent<FeatureBaseController>();
        Host.Step(2);
        if (controller != null)
            Assert.True(Host.StepUntil(() => HasFinishedShowing(controller), 600), $"the screen {feature} did not finish showing");
        return screen.GetComponent<T>() ?? throw new InvalidOperationException($"The screen {feature} has no {typeof(T).Name}.");
    }

    /// <summary>Shows a plain test screen without stepping; null when the manager shows nothing.</summary>
    public TestScreen? Open(Features feature, UIManager.UIGroupName group = UIManager.UIGroupName.Modal_Container, object? data = null)
    {
        Host.Context.InstallSynchronizationContext();
        var screen = Manager.Show(feature, group, false, data).Result;
        return screen != null ? screen.GetComponent<TestScreen>() : null;
    }

    private static bool HasFinishedShowing(FeatureBaseController screen) =>
        !EngineObject.IsAliveRef(screen) || screen.MainUI == null || screen.MainUI.localScale == Vector3.One;

    /// <summary>Taps the middle of the object named <paramref name="name"/>.</summary>
    public void Tap(string name) => Tap(Host, name);

    public static void Tap(HeadlessHost host, string name)
    {
        host.Context.InstallSynchronizationContext();
        var go = host.Find(name) ?? throw new InvalidOperationException($"No object named {name}.");
        if (Engine.UI.Scrolling.ScrollRect.RevealInList(go.transform)) host.Step(2);
        var corners = ((RectTransform)go.transform).GetWorldCorners();
        host.Input().Tap(new Vector2((corners[0].X + corners[2].X) / 2, (corners[0].Y + corners[2].Y) / 2));
    }

    /// <summary>Steps until no scene change runs and touch is on again (at most ten seconds), then a few frames more.</summary>
    public void Settle() => Settle(Host);

    public static void Settle(HeadlessHost host)
    {
        host.Step(5);
        host.StepUntil(() => !GameSystems.IsChangingScene && UIManager.IsEnableTouch, 600);
        host.Step(5);
    }

    public void Seconds(float seconds) => Host.Step((int)Math.Ceiling(seconds / Host.DeltaTime) + 1);

    /// <summary>The result of a task that must have finished by now.</summary>
    public static T Done<T>(Task<T> task)
    {
        Assert.True(task.IsCompleted, "The task has not finished.");
        return task.Result;
    }

    /// <summary>Ends this host and starts a new one on the same data folder and setup.</summary>
    public void Restart()
    {
        Host.Dispose();
        Events.Clear();
        Host = Start();
    }

    private HeadlessHost Start()
    {
        var engineOptions = new EngineOptions { AssetsDirectory = assets, DataDirectory = data.Path, RandomSeed = Game.Tests.Data.Config.ConfigTestHost.Seed };
        options?.Invoke(engineOptions);
        var host = new HeadlessHost(engineOptions);
        var context = host.Context;
        if (store != null) context.Services.Set(store);
        templates?.Invoke(TemplateRegistry.Current);
        if (withOverlay && !TemplateRegistry.Current.Contains(OverviewCanvasTemplate.Name)) OverviewCanvasTemplate.Register(TemplateRegistry.Current);
        TestHomeScene.Start(host, withBattleAndSplash);
        if (withSaves) DataPlayer.Init();
        foreach (var name in new[] { UIManager.ShowFeatureEvent, UIManager.CloseFeatureEvent, OverviewCanvas.ChangeSceneEvent, OverviewCanvas.ChangedSceneEvent })
            context.Events.Subscribe(name, () => Events.Add(name));
        if (withOverlay)
        {
            Overlay = UIManager.Instance.Show(Features.OverviewCanvas, UIManager.UIGroupName.Toast_Container).Result!.GetComponent<OverviewCanvas>()!;
            host.Step(30);
        }
        return host;
    }

    private static void RegisterTestScreens(TemplateRegistry templates)
    {
        OverviewCanvasTemplate.Register(templates);
        Register(templates, Features.RewardPopup);
        Register(templates, Features.Settings);
        Register(templates, Features.Quest);
        Register(templates, Features.BattlePause, stopTime: true);
        Register(templates, Features.Heroes, withBackground: false);
        Register(templates, Features.Shop, closeWithBackKey: false);
    }

    /// <summary>Registers a plain test screen for <paramref name="feature"/> under <paramref name="path"/> (its template name unless given).</summary>
    public static void Register(TemplateRegistry templates, Features feature, bool stopTime = false, bool withBackground = true,
        bool closeWithBackKey = true, string? path = null)
    {
        string name = UIManager.TemplateName(feature);
        templates.Register(path ?? name, () =>
        {
            var root = UiStyle.ScreenRoot(name);
            if (withBackground) UiStyle.DimmedBackdrop(root.transform);
            else GameObject.CreateUI("Empty", root.transform);
            UiStyle.TitledPanel(root.transform, "Panel", new System.Numerics.Vector2(800, 600), name);
            var screen = root.AddComponent<TestScreen>();
            screen.FeatureType = feature;
            screen.Configure(stopTimeWhenOpen: stopTime, closeWithBackKey: closeWithBackKey);
            return root;
        });
    }

    public void Dispose()
    {
        Host.Dispose();
        data.Dispose();
    }
}
