using Engine.Hosting;
using Engine.Objects;
using Engine.UI.Events;
using Game.Core.UI.Overlay;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Core.UI.Screens;

/// <summary>A headless host with the game's three scenes, the screen containers and a few plain test screens.</summary>
public sealed class ScreenTestHost : IDisposable
{
    private readonly string data = TempFolder.NewPath();

    public ScreenTestHost(bool withOverlay = true)
    {
        Directory.CreateDirectory(data);
        Host = new HeadlessHost(new EngineOptions { AssetsDirectory = EngineOptions.FindAssetsDirectory(), DataDirectory = data });
        var context = Host.Context;
        var templates = TemplateRegistry.Current;
        OverviewCanvasTemplate.Register(templates);
        Register(templates, Features.RewardPopup);
        Register(templates, Features.Settings);
        Register(templates, Features.Quest);
        Register(templates, Features.BattlePause, stopTime: true);
        Register(templates, Features.Heroes, withBackground: false);
        Register(templates, Features.Shop, closeWithBackKey: false);
        TestHomeScene.Start(Host, withBattleAndSplash: true);
        Events = new List<string>();
        foreach (var name in new[] { UIManager.ShowFeatureEvent, UIManager.CloseFeatureEvent, OverviewCanvas.ChangeSceneEvent, OverviewCanvas.ChangedSceneEvent })
            context.Events.Subscribe(name, () => Events.Add(name));
        if (withOverlay)
        {
            Overlay = UIManager.Instance.Show(Features.OverviewCanvas, UIManager.UIGroupName.Toast_Container).Result!.GetComponent<OverviewCanvas>()!;
            Host.Step(30);
        }
    }

    public HeadlessHost Host { get; }

    public OverviewCanvas Overlay { get; } = null!;

    public List<string> Events { get; }

    public UIManager Manager => UIManager.Instance;

    public static bool TouchOn => EventSystem.current != null;

    public TestScreen? Open(Features feature, UIManager.UIGroupName group = UIManager.UIGroupName.Modal_Container, object? data = null)
    {
        var screen = Manager.Show(feature, group, false, data).Result;
        return screen != null ? screen.GetComponent<TestScreen>() : null;
    }

    /// <summary>The result of a task that must have finished by now.</summary>
    public static T Done<T>(Task<T> task)
    {
        Assert.True(task.IsCompleted, "The task has not finished.");
        return task.Result;
    }

    public void Seconds(float seconds) => Host.Step((int)Math.Ceiling(seconds / Host.DeltaTime) + 1);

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
        try { Directory.Delete(data, recursive: true); }
        catch (IOException) { }
    }
}
