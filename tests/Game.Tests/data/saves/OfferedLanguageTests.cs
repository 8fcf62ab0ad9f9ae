/*
 * Checks the shipped texts and fonts for each language in SelectLanguageService.systemLanguages:
 * needed keys exist, format texts have their placeholder, and the default font can draw what they
 * contain. Further tests cover the mapping from languages to prefixes and cultures, and the
 * LocalizeHelper component that fills a label. The language is chosen by assigning
 * Localization.Current.localCultureInfo, and later lookups read from that culture. The host must
 * therefore be running with the real assets before any text is read.
 */
using Engine.Device;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering.Fonts;
using Engine.UI;
using Game.Data.Saves;
using Game.Data.Texts;

namespace Game.Tests.Data.Saves;

public sealed class OfferedLanguageTests : IDisposable
{
    // Declared first: the key lists below are built from it.
    private static readonly int[] ShippedItemIds =
        [.. Enumerable.Range(1, 12), .. Enumerable.Range(100, 3), .. Enumerable.Range(200, 3), .. Enumerable.Range(210, 6), 5001, 5002];

    /// <summary>
    /// Holds the 21 keys named here plus 56 from ItemDetailKeys: 2 currencies and 26 items, each
    /// with a name and a description. The spread runs the iterator while the static fields are
    /// being initialised, so whatever it reads must already have its value.
    /// </summary>
    private static readonly string[] CommonKeys =
    [
        "coming_soon", "comming_soon", "information", "not_enough_resource", "require_reach_stage", "end_in",
        "internet_required", "account_blocked_feature", "login_required", "confirm_quit_game", "free", "max",
        "button0", "button1", "button2", "button3", "money_1", "money_2", "money_3", "money_4", "selectlanguage",
        .. ItemDetailKeys(),
    ];

    // What the item detail screen reads: a currency's name in lower case, each shipped item's id, each with "_des" for its description.
    private static IEnumerable<string> ItemDetailKeys()
    {
        foreach (var name in new[] { "coin", "gem" }.Concat(ShippedItemIds.Select(id => id.ToString())))
        {
            yield return name;
            yield return name + "_des";
        }
    }

    /// <summary>
    /// These texts take one value at run time. They are listed in CommonKeys as well, which covers
    /// their being present; this list adds the check on the placeholder.
    /// </summary>
    private static readonly string[] FormatKeys = ["not_enough_resource", "require_reach_stage", "end_in"];

    /// <summary>
    /// xUnit creates a new instance of the class for each test and each theory row, so every
    /// language is checked on a host of its own.
    /// </summary>
    private readonly HeadlessHost host = new(new EngineOptions { AssetsDirectory = EngineOptions.FindAssetsDirectory() });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Rows come from the live list, so a newly offered language is tested without any edit here.
    /// The member has to be static for MemberData to read it.
    /// </summary>
    public static TheoryData<SystemLanguage> Offered()
    {
        var data = new TheoryData<SystemLanguage>();
        foreach (var language in SelectLanguageService.systemLanguages) data.Add(language.systemLanguage);
        return data;
    }

    [Theory]
    [MemberData(nameof(Offered))]
    public void EveryOfferedLanguageHasItsTextsAndEveryCategory(SystemLanguage language)
    {
        var localization = Localization.Current;
        localization.localCultureInfo = Locale.GetCultureInfoByLanguage(language);

        foreach (var category in LocalizeCategoryNames.All)
            Assert.True(localization.localizeProvider.Load(category) != null, $"no '{category}' texts for {language}");
        foreach (var key in CommonKeys)
            Assert.False(string.IsNullOrWhiteSpace(localization.Get(LocalizeCategory.Common, key)), $"{language} has no common text '{key}'");
        // Exactly one "{0}" is required: with none the value would be lost from the message, and
        // with two it would appear twice.
        foreach (var key in FormatKeys)
            Assert.Equal(1, CountOf(localization.Get(LocalizeCategory.Common, key), "{0}"));
        // Messages such as "Not enough {0}!" name an item through its equipment text.
        foreach (var id in ShippedItemIds)
            Assert.False(string.IsNullOrWhiteSpace(localization.Get(LocalizeCategory.Equipment, $"item_{id}")), $"{language} has no name for item {id}");
        // Every language must name all offered languages, itself included. The key is the enum
        // name in lower case, so ChineseSimplified is looked up as "chinesesimplified".
        foreach (var offered in SelectLanguageService.systemLanguages)
        {
            string key = offered.systemLanguage.ToString().ToLowerInvariant();
            Assert.False(string.IsNullOrWhiteSpace(localization.Get(LocalizeCategory.Settings, key)), $"{language} has no name for {offered.systemLanguage}");
        }
        // This comes last so that it sees the log of all lookups above. It catches a missing key
        // even where the returned text is not blank, since a failed lookup can answer with the
        // category and key instead.
        Assert.DoesNotContain(host.Log.Entries, e => e.Message.Contains("Key is not exist", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Offered))]
    public void TheDefaultFontDrawsEveryTextAndLanguageName(SystemLanguage language)
    {
        var localization = Localization.Current;
        localization.localCultureInfo = Locale.GetCultureInfoByLanguage(language);
        var library = FontLibrary.Current;
        var texts = new List<string>();
        // A category that does not load is skipped here, because the test above already fails for
        // it.
        foreach (var category in LocalizeCategoryNames.All)
            if (localization.localizeProvider.Load(category) is { } sheet) texts.AddRange(sheet.data.Values);
        foreach (var offered in SelectLanguageService.systemLanguages)
        {
            texts.Add(offered.name);
            texts.Add(localization.Get(LocalizeCategory.Settings, offered.systemLanguage.ToString().ToLowerInvariant()));
        }

        // Text is walked by rune and not by char, so a character stored as a surrogate pair is
        // looked up as one code point.
        foreach (var text in texts)
            foreach (var rune in text.EnumerateRunes())
            {
                // White space draws nothing, so a font without a glyph for it is accepted.
                if (System.Text.Rune.IsWhiteSpace(rune)) continue;
                // The library first picks the font file responsible for the code point, and only
                // that file is asked for the glyph. The lookup starts from the default font for
                // Thai texts too. If no file is found, the comparison with true fails the test
                // instead of throwing.
                int index = library.ResolveFileIndex(FontLibrary.Default, rune.Value);
                Assert.True(library.GetFile(FontLibrary.Default, index)?.HasGlyph(rune.Value) == true, $"no glyph for '{rune}' (U+{rune.Value:X4}) in \"{text}\"");
            }
    }

    /// <summary>
    /// The prefix is the service's own code and not always a culture name: simplified Chinese gives
    /// "zhcn". Arabic and Unknown are not on the list and fall back to "en".
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Thai, "th")]
    [InlineData(SystemLanguage.ChineseSimplified, "zhcn")]
    [InlineData(SystemLanguage.Dutch, "nl")]
    [InlineData(SystemLanguage.Arabic, "en")]
    [InlineData(SystemLanguage.Unknown, "en")]
    public void APrefixComesFromTheListAndALanguageOutsideItReadsAsEnglish(SystemLanguage language, string prefix) =>
        Assert.Equal(prefix, SelectLanguageService.GetPrefixLanguage(language));

    /// <summary>
    /// An unknown or empty code must give null and not an exception; the null-conditional access
    /// carries that null into the comparison.
    /// </summary>
    [Theory]
    [InlineData("deu", "de")]
    [InlineData("jpn", "ja")]
    [InlineData("xyz", null)]
    [InlineData("", null)]
    public void AThreeLetterCodeFindsItsNeutralCulture(string iso, string? culture) =>
        Assert.Equal(culture, SelectLanguageService.FromIsoName(iso)?.Name);

    /// <summary>
    /// With an empty key, the text already on the label serves as the key, as in the first row.
    /// When a key is set, it is looked up and the case option applies to the text found. A key
    /// without a text shows the category and the key, so the gap is visible on screen.
    /// </summary>
    [Theory]
    [InlineData("", "selectlanguage", LocalizeCategory.Common, TextCaseComponent.None, "Select Language")]
    [InlineData("selectlanguage", "", LocalizeCategory.Common, TextCaseComponent.UpperCase, "SELECT LANGUAGE")]
    [InlineData("thai", "", LocalizeCategory.Settings, TextCaseComponent.LowerCase, "thai")]
    [InlineData("no_such_key", "", LocalizeCategory.Settings, TextCaseComponent.CamelCase, "Settings: no_such_key")]
    public void ALocalizedLabelShowsItsKeysTextInItsCase(string key, string templateText, LocalizeCategory category, TextCaseComponent textCase, string shown)
    {
        var go = GameObject.CreateUI("Label");
        var label = go.AddComponent<Text>();
        label.text = templateText;
        var helper = go.AddComponent<LocalizeHelper>();
        helper.Key = key;
        helper.Category = category;
        helper.caseSelect = textCase;

        // Key, category and case are set after the component was added, so the label is checked
        // only once the host has stepped with all of them in place.
        host.Step();

        Assert.Equal(shown, label.text);
    }

    [Fact]
    public void ALocalizedLabelFollowsALanguageChangeOnlyWhileEnabled()
    {
        var go = GameObject.CreateUI("Label");
        var label = go.AddComponent<Text>();
        var helper = go.AddComponent<LocalizeHelper>();
        helper.Key = "free";
        host.Step();
        // The step above has filled the label with "Free". While the object is inactive, the
        // language event must leave that text alone.
        go.SetActive(false);

        Localization.Current.localCultureInfo = Locale.GetCultureInfoByLanguage(SystemLanguage.French);
        host.Context.Events.Emit(SelectLanguageService.SettingLanguageChanged);
        Assert.Equal("Free", label.text);

        // Enabling the object alone brings the label up to date with French, with no new event.
        // The Spanish change after it arrives through the event, since the label is now listening.
        go.SetActive(true);
        Assert.Equal("Gratuit", label.text);
        Localization.Current.localCultureInfo = Locale.GetCultureInfoByLanguage(SystemLanguage.Spanish);
        host.Context.Events.Emit(SelectLanguageService.SettingLanguageChanged);
        Assert.Equal("Gratis", label.text);
    }

    /// <summary>
    /// Counts by ordinal comparison and resumes one character after each hit, so overlapping
    /// matches would count separately: "aa" is found twice in "aaa". The part must not be empty.
    /// </summary>
    private static int CountOf(string text, string part)
    {
        int count = 0;
        for (int at = text.IndexOf(part, StringComparison.Ordinal); at >= 0; at = text.IndexOf(part, at + 1, StringComparison.Ordinal)) count++;
        return count;
    }
}
