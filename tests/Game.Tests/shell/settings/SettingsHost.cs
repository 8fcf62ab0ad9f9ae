using Engine.Hosting;
using Engine.Input;
using Engine.Objects;
using Engine.Storage;
using Game.Core.UI.Overlay;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Shell.Rating;
using Game.Shell.Settings;
using Game.Tests.Core.UI.Screens;
using Game.Tests.Data.Config;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Shell.Settings;

/// <summary>
/// A started headless host with the shipped texts, the save modules on an in-memory store (shared with a
/// "restarted" host made from the same store), the overlay for toasts and the waiting screen, and the settings
/// and rating templates.
/// </summary>
internal sealed class SettingsHost : IDisposable
{
    public const string DeviceId = "device-under-test";

    private readonly string data = TempFolder.NewPath();
    private readonly HashSet<SimpleMessageController> seenToasts = new();
    private readonly List<string> toastTexts = new();

    public SettingsHost(MemorySettingsStore? store = null, Action<EngineOptions>? options = null)
    {
        Directory.CreateDirectory(data);
        var engineOptions = new EngineOptions
        {
            AssetsDirectory = EngineOptions.FindAssetsDirectory(),
            DataDirectory = data,
            DeviceIdOverride = DeviceId,
        };
        options?.Invoke(engineOptions);
        Host = new HeadlessHost(engineOptions);
        Store = store ?? new MemorySettingsStore();
        var context = Host.Context;
        context.Services.Set<ISettingsStore>(Store);
        var templates = TemplateRegistry.Current;
        OverviewCanvasTemplate.Register(templates);
        SettingTemplate.Register(templates);
        RatingTemplate.Register(templates);
        ScreenSelectLanguageTemplate.Register(templates);
        TestHomeScene.Start(Host);
        DataPlayer.Init();
        Overlay = UIManager.Instance.Show(Features.OverviewCanvas, UIManager.UIGroupName.Toast_Container).Result!.GetComponent<OverviewCanvas>()!;
        Host.Step(30);
    }

    public HeadlessHost Host { get; }

    public MemorySettingsStore Store { get; }

    public OverviewCanvas Overlay { get; }

    /// <summary>Opens a screen by feature and lets it start.</summary>
    public T Open<T>(Features feature) where T : FeatureBaseController
    {
        var screen = UIManager.Instance.Show(feature).Result;
        Assert.NotNull(screen);
        Host.Step(2);
        return screen.GetComponent<T>()!;
    }

    public SettingController OpenSettings() => Open<SettingController>(Features.Settings);

    public static bool IsOpen(Features feature) => UIManager.Instance.GetAllFeatureActivating().ContainsKey(feature);

    /// <summary>Runs <paramref name="frames"/> frames and gives the text of every toast that showed meanwhile (and before), in order.</summary>
    public List<string> Toasts(int frames = 20)
    {
        Collect();
        for (int i = 0; i < frames; i++)
        {
            Host.Step();
            Collect();
        }
        return new List<string>(toastTexts);
    }

    public void PressBackKey()
    {
        HeadlessInputSource.Current.KeyDown(KeyCode.Escape);
        Host.Step();
        HeadlessInputSource.Current.KeyUp(KeyCode.Escape);
        Host.Step();
    }

    private void Collect()
    {
        var parent = Overlay.ParentSimpleMessage!;
        for (int i = 0; i < parent.childCount; i++)
            if (parent.GetChild(i).GetComponent<SimpleMessageController>() is { } toast && toast && seenToasts.Add(toast))
                toastTexts.Add(toast._messageText!.text);
    }

    public void Dispose()
    {
        Host.Dispose();
        TempFolder.Delete(data);
    }
}
