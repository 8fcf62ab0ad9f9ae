using Engine.Device;
using Engine.Hosting;
using Engine.Maths;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Data.Texts;

namespace Game.Data.Saves;

/// <summary>One button of the language screen: shows its language's name and marks itself when that language is the stored one.</summary>
public sealed class ButtonLanguage : Behaviour
{
    public Button? buttonLanguage;
    public Text? textLabel;
    public Color colorNormal = Color.white;
    public Color colorSelected = Color.white;
    public Image? backgroundButton;
    /// <summary>The flag picture; art set on the template, never changed by code.</summary>
    public Image? iconFlag;
    public GameObject? highlight;
    public SystemLanguage systemLanguage;

    [NonSerialized] public string _nameLanguage = "";

    /// <summary>Key of the language's name in the "settings" texts: the device-language name in lower case ("chinesesimplified").</summary>
    public string NameKey => NameKeyOf(systemLanguage);

    /// <summary>The settings text naming a language: its device-language name in lower case ("english").</summary>
    public static string NameKeyOf(SystemLanguage language) => language.ToString().ToLowerInvariant();

    public void Init(string nameLanguage, SystemLanguage language)
    {
        _nameLanguage = nameLanguage;
        systemLanguage = language;
        UpdateView();
    }

    protected override void Start()
    {
        if (buttonLanguage != null) buttonLanguage.onClick.AddListener(Click);
    }

    protected override void OnEnable()
    {
        EngineContext.Current.Events.Subscribe(SelectLanguageService.SettingLanguageChanged, UpdateView);
        UpdateView();
    }

    protected override void OnDisable() =>
        EngineContext.Current.Events.Unsubscribe(SelectLanguageService.SettingLanguageChanged, UpdateView);

    public void UpdateView()
    {
        bool selected = systemLanguage == PlayerDataManager.Settings.GetLanguage();
        if (textLabel != null) textLabel.text = GameSystems.Localize(NameKey, LocalizeCategory.Settings);
        if (highlight != null) highlight.SetActive(selected);
        if (backgroundButton != null) backgroundButton.color = selected ? colorSelected : colorNormal;
    }

    /// <summary>Makes this button's language the current one; a new choice is stored, saved and announced once.</summary>
    /// <remarks>
    /// Choosing the stored language again saves nothing. When the culture in force was not the stored one (the device
    /// language was adopted without storing it), the change is still announced, so the labels follow the culture.
    /// </remarks>
    public void Click()
    {
        var localization = Localization.Current;
        var before = localization.localCultureInfo;
        localization.localCultureInfo = Locale.GetCultureInfoByLanguage(systemLanguage);
        bool cultureChanged = !before.Equals(localization.localCultureInfo);

        var settings = PlayerDataManager.Settings;
        bool languageChanged = settings.GetLanguage() != systemLanguage;
        if (languageChanged)
        {
            settings.SetLanguage(systemLanguage);
            settings.Save();
        }
        if (languageChanged || cultureChanged) EngineContext.Current.Events.Emit(SelectLanguageService.SettingLanguageChanged);
    }
}
