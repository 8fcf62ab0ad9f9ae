/*
 * Looks for missing texts on the tutorial, settings and rating screens, and checks that tutorial
 * labels follow a language change. Screens are instantiated straight from their registered
 * templates and stepped a few frames, so that labels written at start have their text. Two kinds
 * of label are covered: those with a LocalizeHelper are checked by key, and all Text components
 * are checked for the form that stands for a missing text.
 */
using Engine.Device;
using Engine.Objects;
using Engine.UI;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Shell.Tutorial;
using Game.Tests.Shell.Settings;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Shell;

/// <summary>Every label of the tutorial, settings and rating screens finds its English text.</summary>
public sealed class ShellScreenTextTests : IDisposable
{
    private readonly SettingsHost t = new();

    /// <summary>
    /// Field initialisers run before the constructor body, so the host already exists when the
    /// tutorial templates are added to the current registry.
    /// </summary>
    public ShellScreenTextTests() => TutorialTemplates.Register(TemplateRegistry.Current);

    public void Dispose() => t.Dispose();

    public static TheoryData<Features> Screens => new()
    {
        Features.Tutorial,
        Features.TutHome1, Features.TutHome2, Features.TutHome3, Features.TutHome4, Features.TutHome5,
        Features.TutHeroes1, Features.TutHeroes2, Features.TutShop1, Features.TutEquipment1, Features.TutEquipment2,
        Features.Settings, Features.Notifications, Features.Rating,
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryLabelOfTheScreenHasItsEnglishText(Features screen)
    {
        var template = TemplateRegistry.Current.Load(UIManager.TemplateName(screen));
        Assert.NotNull(template);
        var root = EngineObject.Instantiate(template);
        t.Host.Step(3);

        // Labels that look their text up as they start, also those still hidden.
        foreach (var helper in root.GetComponentsInChildren<LocalizeHelper>(true))
            Assert.False(string.IsNullOrEmpty(Localization.Current.Get(helper.Category, helper.Key)),
                $"{helper.gameObject.name} shows \"{helper.Key}\" ({helper.Category}), which the English texts lack");
        // Labels written when the screen was built or started: none may show the missing-text form.
        foreach (var label in root.GetComponentsInChildren<Text>(true))
            Assert.False(IsMissingTextForm(label.text), $"{label.gameObject.name} shows \"{label.text}\"");
    }

    [Theory]
    [InlineData("version", "not_login", "cheat_enable", "cheat_disable", "logout_confirm", "change_name_limited")]
    [InlineData("backup_data_infor", "backup_data_title", "copy_to_clipboard", "gift_code_input_please", "gift_code_wrong")]
    [InlineData("rating_content_google", "rating_thanks", "internet_required", "coming_soon")]
    public void TheMessagesTheseScreensShowHaveEnglishTexts(params string[] keys)
    {
        // The key is added to the failure message because one test case covers several keys.
        foreach (var key in keys)
            Assert.False(string.IsNullOrEmpty(Localization.Current.Get(LocalizeCategory.Common, key)), key + " has no English text");
    }

    [Theory]
    [InlineData(Features.Tutorial, "next_step", "tut_next")]
    [InlineData(Features.Tutorial, "skip_all", "tut_skip_all")]
    [InlineData(Features.TutHome1, "message_0", "tut_home1_0")]
    [InlineData(Features.TutHeroes1, "message_1", "tut_heroes1_1")]
    public void TutorialTextsFollowALanguageChange(Features screen, string holder, string key)
    {
        // The tutorial screen lives for the whole run, and each template is built once: neither may keep the old language.
        var root = EngineObject.Instantiate(TemplateRegistry.Current.Load(UIManager.TemplateName(screen))!);
        t.Host.Step(3);
        // Single throws unless exactly one label lies under the holder, so an ambiguous or missing
        // holder name fails at once.
        var label = root.GetComponentsInChildren<Text>(true).Single(text => HasAncestor(text.transform, holder));
        label.gameObject.SetActive(true);
        // The English text is read before the switch, because Localize answers in the language
        // current at the time of the call.
        string english = GameSystems.Localize(key);

        Localization.Current.localCultureInfo = Locale.GetCultureInfoByLanguage(SystemLanguage.French);
        // Setting the culture does not by itself tell the labels; this event does, and the next
        // frame gives them time to update.
        t.Host.Context.Events.Emit(SelectLanguageService.SettingLanguageChanged);
        t.Host.Step();

        // Guards the check below: if the French text equalled the English one, a label that never
        // changed would still pass.
        Assert.NotEqual(english, GameSystems.Localize(key));
        Assert.Equal(GameSystems.Localize(key), label.text);
    }

    /// <summary>
    /// The search starts at the transform itself, so a label that carries the name counts as its
    /// own holder. It ends with false above the root, where parent is null.
    /// </summary>
    private static bool HasAncestor(Engine.Transforms.Transform? transform, string name)
    {
        for (; transform != null; transform = transform.parent)
            if (transform.gameObject.name == name) return true;
        return false;
    }

    /// <summary>
    /// Besides what MissingText recognises, a text that starts with "#", a category name and "_"
    /// counts as missing. For example, "#Common_version" matches through the Common category.
    /// </summary>
    private static bool IsMissingTextForm(string text)
    {
        if (MissingText.Is(text)) return true;
        foreach (var category in Enum.GetNames<LocalizeCategory>())
            if (text.StartsWith("#" + category + "_", StringComparison.Ordinal)) return true;
        return false;
    }
}
