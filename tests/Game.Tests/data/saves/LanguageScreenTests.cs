/*
 * Drives the language screen through its buttons and checks what a choice does to the store, the
 * culture in force, the labels and the fonts. Each test builds a LanguageScreenHost with a stored
 * language, opens the screen, invokes a button's click event and compares the write and event
 * counts with those from before. Two things decide the outcome: the stored language decides
 * whether settings are saved, and a difference from the stored language or from the culture in
 * force decides whether the change is announced.
 */
using Engine.Device;
using Engine.Rendering.Fonts;
using Engine.UI;
using Game.Data.Saves;
using Game.Data.Texts;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Data.Saves;

public sealed class LanguageScreenTests
{
    /// <summary>
    /// These are the button object names from first to last. Other tests rely on the order too,
    /// since they take buttons[0] to be English.
    /// </summary>
    private static readonly string[] ScreenOrder =
    [
        "English", "Vietnamese", "Portuguese", "Thai", "ChineseSimplified", "Korean", "Japanese", "German",
        "Italian", "Spanish", "Indonesian", "Russian", "French", "Turkish", "Polish", "Dutch",
    ];

    [Fact]
    public void TheScreenListsSixteenLanguagesInOrderAndMarksOnlyTheStoredOne()
    {
        using var t = new LanguageScreenHost(SystemLanguage.Vietnamese);

        var buttons = t.Open().ScreenLogic!.Buttons;

        Assert.Equal(ScreenOrder, buttons.Select(b => b.gameObject.name));
        // The buttons carry the names from SelectLanguageService in the same order, so reordering
        // that list also means reordering ScreenOrder.
        Assert.Equal(SelectLanguageService.systemLanguages.Select(l => l.name), buttons.Select(b => b._nameLanguage));
        Assert.All(buttons, b => Assert.True(b.gameObject.activeSelf));
        var marked = buttons.Where(b => b.highlight!.activeSelf).ToList();
        Assert.Equal(SystemLanguage.Vietnamese, Assert.Single(marked).systemLanguage);
        Assert.All(buttons, b => Assert.Equal(b == marked[0] ? b.colorSelected : b.colorNormal, b.backgroundButton!.color));
        // Names are read in the language in force: Vietnamese.
        Assert.Equal("Tiếng Anh", buttons[0].textLabel!.text);
    }

    [Fact]
    public void ChoosingTheStoredLanguageSavesAndAnnouncesNothing()
    {
        using var t = new LanguageScreenHost(SystemLanguage.English);
        var buttons = t.Open().ScreenLogic!.Buttons;
        // Opening the host has already saved the settings, so tests compare with a count taken
        // beforehand and not with zero.
        int writesBefore = t.SettingsWrites;
        // An unsaved change would reach the store with any save.
        PlayerDataManager.Settings.SetMusicVolumne(0.3f);

        buttons[0].buttonLanguage!.onClick.Invoke();

        Assert.Equal(writesBefore, t.SettingsWrites);
        Assert.Equal(0, t.LanguageChanges);
        // The volume was set to 0.3 in memory only. Finding 1 in the store shows that the click
        // did not save, since a save would have carried the pending volume with it.
        Assert.Equal(1f, (float)JObject.Parse(t.Store.GetString(SaveKeys.PlayerSetting))["MusicVolume"]!);
        Assert.Equal("en", Localization.Current.localCultureInfo.Name);
    }

    /// <summary>
    /// Each row gives the culture expected for the picked language, the name of English in that
    /// language, the screen title, and whether the Thai font is needed. Only Thai switches the
    /// font; Japanese and German stay on the default one.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Thai, "th", "ภาษาอังกฤษ", "เลือกภาษา", true)]
    [InlineData(SystemLanguage.Japanese, "ja", "英語", "言語選択", false)]
    [InlineData(SystemLanguage.German, "de", "Englisch", "Sprache wählen", false)]
    public void ChoosingAnotherLanguageSavesOnceAnnouncesOnceAndRelabelsTheScreen(
        SystemLanguage picked, string culture, string englishButton, string title, bool thaiFont)
    {
        using var t = new LanguageScreenHost(SystemLanguage.English);
        var screen = t.Open();
        var buttons = screen.ScreenLogic!.Buttons;
        int writesBefore = t.SettingsWrites;

        // The button is found by its language and not by position; Single also fails the test if
        // two buttons offer the same one.
        buttons.Single(b => b.systemLanguage == picked).buttonLanguage!.onClick.Invoke();

        Assert.Equal(writesBefore + 1, t.SettingsWrites);
        Assert.Equal(1, t.LanguageChanges);
        // The language is stored as the number of its enum value, so renumbering SystemLanguage
        // would change the meaning of existing saves.
        Assert.Equal((int)picked, (int)JObject.Parse(t.Store.GetString(SaveKeys.PlayerSetting))["Language"]!);
        Assert.Equal(culture, Localization.Current.localCultureInfo.Name);
        Assert.Equal(englishButton, buttons[0].textLabel!.text);
        // The highlight must move: Single throws if the old button stays marked or if none is.
        Assert.Equal(picked, buttons.Single(b => b.highlight!.activeSelf).systemLanguage);
        var titleLabel = screen.GetComponentsInChildren<LocalizeHelper>().Single(h => h.Key == "selectlanguage").textComponent!;
        Assert.Equal(title, titleLabel.text);
        var expectedFont = thaiFont ? FontLibrary.Thai : FontLibrary.Default;
        Assert.All(screen.GetComponentsInChildren<ThaiChecker>(), c => Assert.Same(expectedFont, c._textComponent!.font));
    }

    [Fact]
    public void LeavingThaiPutsTheNormalFontBack()
    {
        using var t = new LanguageScreenHost(SystemLanguage.Thai);
        var screen = t.Open();
        // The checkers are collected once and examined before and after the click, so the
        // components already on the open screen have to change their font themselves.
        var checkers = screen.GetComponentsInChildren<ThaiChecker>();
        Assert.All(checkers, c => Assert.Same(FontLibrary.Thai, c._textComponent!.font));

        // English is the first button, and its font is the default one.
        screen.ScreenLogic!.Buttons[0].buttonLanguage!.onClick.Invoke();

        Assert.All(checkers, c => Assert.Same(FontLibrary.Default, c._textComponent!.font));
        Assert.Equal("English", screen.ScreenLogic.Buttons[0].textLabel!.text);
    }

    /// <summary>
    /// Here the choice equals the stored language but differs from the culture in force. Nothing
    /// needs saving, yet the screen still shows French, so the change has to be announced once for
    /// the labels to be read again. When both already match, as in the earlier test, nothing is
    /// announced either.
    /// </summary>
    [Fact]
    public void ChoosingTheStoredLanguageWhileAnotherCultureIsInForceRelabelsWithoutSaving()
    {
        using var t = new LanguageScreenHost(SystemLanguage.English);
        var buttons = t.Open().ScreenLogic!.Buttons;
        // The device language was adopted without being stored.
        Localization.Current.localCultureInfo = Locale.GetCultureInfoByLanguage(SystemLanguage.French);
        int writesBefore = t.SettingsWrites;

        buttons[0].buttonLanguage!.onClick.Invoke();

        Assert.Equal(writesBefore, t.SettingsWrites);
        Assert.Equal(1, t.LanguageChanges);
        Assert.Equal("en", Localization.Current.localCultureInfo.Name);
        Assert.Equal("English", buttons[0].textLabel!.text);
    }
}
