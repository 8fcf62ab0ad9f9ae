/*
 * Exercises the text lookup from culture to category to key, against small English and Vietnamese
 * files written to a temp folder. A category is loaded on its first lookup and stays cached until
 * the culture really changes, which drops the cache and raises the change event. The constructor
 * writes the files before a test looks anything up. Tests that need other texts write another
 * folder or add an asset to the resource database.
 */
using System.Globalization;
using Engine.Assets;
using Engine.Logging;
using Game.Data.Texts;

namespace Game.Tests.Data.Texts;

// Inside Game.*.Data the bare name would mean the namespace Game.Data.Texts.

public sealed class LocalizationTests : IDisposable
{
    private static readonly CultureInfo Vietnamese = CultureInfo.GetCultureInfo("vi");

    private readonly TextAssetsHost texts = new();

    public LocalizationTests()
    {
        // The verbatim string stores a backslash followed by the letter n, two characters, so the
        // line break seen by the lookup test is made by the lookup and not by the file.
        texts.WriteTexts("en", "common", ("coming_soon", "Coming soon!"), ("two_lines", @"first\nsecond"));
        texts.WriteTexts("vi", "common", ("coming_soon", "Sắp ra mắt!"));
    }

    public void Dispose() => texts.Dispose();

    /// <summary>
    /// Reads the current instance on each use, so a test reaches the one that belongs to its own
    /// host.
    /// </summary>
    private static Localization L => Localization.Current;

    [Fact]
    public void AFreshInstanceSpeaksEnglishAndLoadsACategoryOnItsFirstLookup()
    {
        Assert.Same(L, Localization.Current);
        Assert.Equal("en", L.localCultureInfo.Name);
        Assert.False(L.localizeProvider.IsContain("common"));

        Assert.Equal("Coming soon!", L.Get(LocalizeCategory.Common, "coming_soon"));
        Assert.True(L.localizeProvider.IsContain("common"));
    }

    [Fact]
    public void SettingTheCurrentCultureOrNoneKeepsTheTextsAndRaisesNothing()
    {
        int changes = 0;
        L.cultureInfoChanged += (_, _) => changes++;
        L.Get("common", "coming_soon");

        // This is a different object with the same name as the current culture, so the setter has
        // to compare cultures by value. A comparison by reference would raise the event and drop
        // the loaded texts.
        L.localCultureInfo = new CultureInfo("en");
        // Null is ignored rather than stored, so the culture stays English.
        L.localCultureInfo = null!;

        Assert.Equal("en", L.localCultureInfo.Name);
        Assert.True(L.localizeProvider.IsContain("common"));
        Assert.Equal(0, changes);
        Assert.False(texts.Log.Contains("language: "));

        L.localCultureInfo = Vietnamese;

        Assert.Equal(1, changes);
        Assert.True(texts.Log.Contains("language: vi"));
        // A real change empties the cache, and the next lookup loads the category again from the
        // Vietnamese folder.
        Assert.False(L.localizeProvider.IsContain("common"));
        Assert.Equal("Sắp ra mắt!", L.Get("common", "coming_soon"));
    }

    [Fact]
    public void ABackslashAndNBecomeALineBreak()
    {
        Assert.Equal("first\nsecond", L.Get("common", "two_lines"));
    }

    [Fact]
    public void AMissingKeyGivesTheEmptyTextWithTheLogLine()
    {
        Assert.Equal("", L.Get(LocalizeCategory.Common, "no_such_key"));
        Assert.True(texts.Log.Contains("Key is not exist: common-no_such_key", LogLevel.Warning));
    }

    [Fact]
    public void AMissingCategoryIsLookedForAndReportedOnceUntilTheCultureChanges()
    {
        // Three lookups here and one more after the asset appears make four misses, yet each log
        // line below is expected once.
        for (int i = 0; i < 3; i++) Assert.Equal("", L.Get(LocalizeCategory.Quest, "quest_1"));
        // Appearing later changes nothing: the category is known to be missing for this culture.
        Resources.Database.Add("LocalizationData/en/quest", Texts(("quest_1", "Win a battle")));

        Assert.Equal("", L.Get(LocalizeCategory.Quest, "quest_1"));
        Assert.Equal(1, texts.CountLog("No LanguageData asset at 'LocalizationData/en/quest'"));
        Assert.Equal(1, texts.CountLog("Key is not exist: quest-"));
        // The missing category counts as loaded, which is what keeps later lookups from searching
        // and logging again.
        Assert.True(L.localizeProvider.IsContain("quest"));

        // Setting English again directly would change nothing, so the test goes through Vietnamese
        // and back to clear the remembered miss.
        L.localCultureInfo = Vietnamese;
        L.localCultureInfo = Locale.DefaultCultureInfo;

        Assert.Equal("Win a battle", L.Get(LocalizeCategory.Quest, "quest_1"));
    }

    [Theory]
    [InlineData("en", "en")]
    [InlineData("zh-CN", "zhcn")]
    [InlineData("zh-TW", "zhtw")]
    [InlineData("pt-BR", "ptbr")]
    public void TheCultureFolderIsTheNameInLowerCaseWithoutDashes(string culture, string folder)
    {
        // The dash goes and the letters are lowered, so zh-CN gives zhcn and its map texts are at
        // LocalizationData/zhcn/map.
        Assert.Equal(folder, LocalizeProvider.CultureFolder(CultureInfo.GetCultureInfo(culture)));
        Assert.Equal($"LocalizationData/{folder}/map", LocalizeProvider.PathOf(CultureInfo.GetCultureInfo(culture), "map"));
    }

    [Fact]
    public void SimplifiedChineseReadsItsTextsFromTheZhcnFolder()
    {
        texts.WriteTexts("zhcn", "common", ("coming_soon", "即将推出"));

        // Goes from device language to culture zh-CN to folder zhcn, so the mapping in Locale and
        // the folder rule must agree for the text to be found.
        L.localCultureInfo = Locale.GetCultureInfoByLanguage(Engine.Device.SystemLanguage.ChineseSimplified);

        Assert.Equal("即将推出", L.Get("common", "coming_soon"));
    }

    [Fact]
    public void AListenerThatThrowsNeitherStopsTheChangeNorTheOtherListeners()
    {
        bool secondHeard = false;
        // The throwing listener is added first, so the second one is reached only if each listener
        // is guarded on its own. The exception must end up in the log as an error.
        L.cultureInfoChanged += (_, _) => throw new InvalidOperationException("broken label");
        L.cultureInfoChanged += (sender, _) => secondHeard = ReferenceEquals(sender, L);

        L.localCultureInfo = Vietnamese;

        Assert.Equal("vi", L.localCultureInfo.Name);
        Assert.True(secondHeard);
        Assert.True(texts.Log.Contains("broken label", LogLevel.Error));
    }

    [Fact]
    public void AnEmptyCategoryIsRefusedByTheLoaderAndQuietlyEmptyForLookups()
    {
        // ArgumentException appends the parameter name to its message, hence the second half of
        // the expected text.
        Assert.Equal("category is empty" + " (Parameter 'category')", Assert.Throws<ArgumentException>(() => L.localizeProvider.Load("")).Message);
        L.Get("common", "coming_soon");
        // The lookup above has already loaded the category, and loading it a second time directly
        // throws instead of replacing it.
        Assert.Equal("category is exist: common", Assert.Throws<InvalidOperationException>(() => L.localizeProvider.Load("common")).Message);

        // The lookup takes an empty category or a null key as a miss and gives the empty text,
        // where the loader throws for the same empty category.
        Assert.Equal("", L.Get("", "coming_soon"));
        Assert.Equal("", L.Get("common", null!));
    }

    private static LanguageData Texts(params (string Key, string Value)[] rows)
    {
        var data = new LanguageData();
        foreach (var (key, value) in rows) data.data.Add(key, value);
        return data;
    }
}
