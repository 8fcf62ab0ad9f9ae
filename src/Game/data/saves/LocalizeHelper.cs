using Engine.Hosting;
using Engine.Objects;
using Engine.UI;
using Game.Core.UI;
using Game.Data.Texts;

namespace Game.Data.Saves;

/// <summary>Shows the text of <see cref="Key"/> on its object's label, and shows it again whenever the language changes.</summary>
/// <remarks>A label with no key set serves as its own key: the text typed in the template is looked up.</remarks>
public sealed class LocalizeHelper : Behaviour
{
    public TextCaseComponent caseSelect;
    public string Key = "";
    public LocalizeCategory Category;
    public Text? textComponent;

    [NonSerialized] private bool _mStarted;

    /// <summary>Gives <paramref name="label"/> the text of <paramref name="key"/>, following every language change.</summary>
    public static LocalizeHelper Attach(Text label, string key, LocalizeCategory category = LocalizeCategory.Common)
    {
        var helper = label.gameObject.AddComponent<LocalizeHelper>();
        helper.Key = key;
        helper.Category = category;
        return helper;
    }

    /// <summary><see cref="Attach"/>, and the label also swaps to the Thai font while Thai is on.</summary>
    public static void AttachWithThaiFont(Text label, string key, LocalizeCategory category = LocalizeCategory.Common)
    {
        Attach(label, key, category);
        label.gameObject.AddComponent<ThaiChecker>();
    }

    /// <summary>Shows <paramref name="value"/> through <see cref="FinalizeText"/>; an empty text shows "#Category_key" so a missing text is easy to spot.</summary>
    public string Value
    {
        set
        {
            if (!string.IsNullOrEmpty(value)) FinalizeText(value);
            else FinalizeText(string.Format("#{0}_{1}", Category, Key));
        }
    }

    protected override void Start()
    {
        textComponent = GetComponent<Text>();
        _mStarted = true;
        OnLocalize();
    }

    protected override void OnEnable()
    {
        if (_mStarted) OnLocalize();
        EngineContext.Current.Events.Subscribe(SelectLanguageService.SettingLanguageChanged, OnLocalize);
    }

    protected override void OnDisable() =>
        EngineContext.Current.Events.Unsubscribe(SelectLanguageService.SettingLanguageChanged, OnLocalize);

    public void OnLocalize()
    {
        if (string.IsNullOrEmpty(Key) && textComponent != null) Key = textComponent.text;
        if (!string.IsNullOrEmpty(Key)) Value = GameSystems.Localize(Key, Category);
    }

    /// <summary>Writes <paramref name="text"/> to the label in the chosen case; nothing without a label.</summary>
    public void FinalizeText(string text)
    {
        if (textComponent == null) return;
        textComponent.text = caseSelect switch
        {
            TextCaseComponent.UpperCase => text.ToUpper(Localization.Current.localCultureInfo),
            TextCaseComponent.LowerCase => text.ToLower(Localization.Current.localCultureInfo),
            _ => text,
        };
    }
}
