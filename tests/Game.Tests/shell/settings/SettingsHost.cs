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

    private readonly HashSet<SimpleMessageController> seenToasts = new();
    private readonly List<string> toastTexts = new();

    public SettingsHost(MemorySettingsStore? store = null, Action<EngineOptions>? options = null, Action<TemplateRegistry>? moreTemplates = null)
    {
        Store = store ?? new MemorySettingsStore();
        Screens = new ScreenTestHost(templates =>
        {
            SettingTemplate.Register(templates);
            RatingTemplate.Register(templates);
            ScreenSelectLanguageTemplate.Register(templates);
            moreTemplates?.Invoke(templates);
        }, store: Store, withSaves: true, withOverlay: true, options: engineOptions =>
        {
            engineOptions.DeviceIdOverride = DeviceId;
            options?.Invoke(engineOptions);
        });
    }

    public ScreenTestHost Screens { get; }

    public HeadlessHost Host => Screens.Host;

    public MemorySettingsStore Store { get; }

    public OverviewCanvas Overlay => Screens.Overlay;

    /// <summary>Opens a screen by feature and lets it finish showing.</summary>
    public T Open<T>(Features feature) where T : FeatureBaseController => Screens.Open<T>(feature);

    public SettingController OpenSettings() => Open<SettingController>(Features.Settings);

    public static bool IsOpen(Features feature) => ScreenTestHost.IsOpen(feature);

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

    public void Dispose() => Screens.Dispose();
}
