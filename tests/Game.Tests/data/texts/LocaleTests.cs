/*
 * Checks how device languages become cultures and how text categories become names. Mapped
 * languages must give their culture without a warning, while unknown ones give the default or the
 * caller's fallback and log one. The headless host is there for its log, and xUnit builds a new
 * one for each case, so warnings don't carry over.
 */
using System.Globalization;
using Engine.Device;
using Engine.Hosting;
using Engine.Logging;
using Game.Data.Texts;

namespace Game.Tests.Data.Texts;

public sealed class LocaleTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryDeviceLanguageButUnknownHasACulture()
    {
        Assert.Equal(42, Locale.Languages.Count);
        // The expected value flips for Unknown, so the loop fails both when a language lacks a
        // culture and when Unknown gains one.
        foreach (var language in Enum.GetValues<SystemLanguage>())
            Assert.Equal(language != SystemLanguage.Unknown, Locale.Languages.ContainsKey(language));
    }

    [Theory]
    [InlineData(SystemLanguage.English, "en")]
    [InlineData(SystemLanguage.Vietnamese, "vi")]
    [InlineData(SystemLanguage.Thai, "th")]
    [InlineData(SystemLanguage.Chinese, "zh-CN")]
    [InlineData(SystemLanguage.ChineseSimplified, "zh-CN")]
    [InlineData(SystemLanguage.ChineseTraditional, "zh-TW")]
    [InlineData(SystemLanguage.SerboCroatian, "hr")]
    [InlineData(SystemLanguage.Norwegian, "no")]
    [InlineData(SystemLanguage.Afrikaans, "af")]
    public void DeviceLanguagesMapToTheirCultures(SystemLanguage language, string culture)
    {
        Assert.Equal(culture, Locale.GetCultureInfoByLanguage(language).Name);
        Assert.Equal(0, host.Log.Count(LogLevel.Warning));
    }

    [Theory]
    [InlineData(SystemLanguage.Unknown, "The system language of this application is Unknown")]
    [InlineData((SystemLanguage)99, "The system language of this application cannot be found!")]
    public void UnknownAndUnmappedLanguagesGiveTheDefaultWithAWarning(SystemLanguage language, string warning)
    {
        Assert.Same(Locale.DefaultCultureInfo, Locale.GetCultureInfoByLanguage(language));
        var thai = CultureInfo.GetCultureInfo("th");
        // A fallback passed by the caller wins over the default culture. The log is read after
        // both lookups, so it proves that at least one of them warned.
        Assert.Same(thai, Locale.GetCultureInfoByLanguage(language, thai));
        Assert.True(host.Log.Contains(warning, LogLevel.Warning));
    }

    [Fact]
    public void CategoryNamesAreTheSnakeCaseOfTheValues()
    {
        Assert.Equal(
            new[] { "common", "equipment", "hero", "map", "passive", "settings", "shop", "skill", "stats", "talent", "quest", "collection", "enemy", "email" },
            LocalizeCategoryNames.All);
        // A value outside the enum gives its number as text instead of throwing.
        Assert.Equal("99", LocalizeCategoryNames.Of((LocalizeCategory)99));
    }
}
