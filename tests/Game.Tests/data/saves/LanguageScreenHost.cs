using Engine.Device;
using Engine.Hosting;
using Engine.Objects;
using Engine.Storage;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Data.Saves;

/// <summary>A headless host with the shipped texts and fonts, the save modules on a counting store and the language screen's template.</summary>
internal sealed class LanguageScreenHost : IDisposable
{
    public LanguageScreenHost(SystemLanguage stored = SystemLanguage.English)
    {
        Screens = new ScreenTestHost(templates =>
        {
            GameFonts.Register(Engine.Assets.Resources.Database);
            ScreenSelectLanguageTemplate.Register(templates);
        }, store: Store, withSaves: true);
        PlayerDataManager.Settings.SetLanguage(stored);
        PlayerDataManager.Settings.Save();
        Localization.Current.localCultureInfo = Locale.GetCultureInfoByLanguage(stored);
        Host.Context.Events.Subscribe(SelectLanguageService.SettingLanguageChanged, () => LanguageChanges++);
    }

    public ScreenTestHost Screens { get; }

    public HeadlessHost Host => Screens.Host;

    public CountingSettingsStore Store { get; } = new();

    public int LanguageChanges { get; private set; }

    public int SettingsWrites => Store.WritesOf(SaveKeys.PlayerSetting);

    /// <summary>Opens the language screen and lets it build its buttons and finish showing.</summary>
    public ScreenSelectLanguageController Open() => Screens.Open<ScreenSelectLanguageController>(Features.SelectLanguage);

    public void Dispose() => Screens.Dispose();
}
