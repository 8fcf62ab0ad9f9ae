/*
 * Pins how system cultures map to the SystemLanguage enum and pins the numeric value of each enum
 * member. The mapping test works from culture names, while the numbering test compares the enum
 * with a written-out list, because the numbers are stored in saves.
 */
using System.Globalization;
using Engine.Device;

namespace Engine.Tests.Device;

public sealed class SystemLanguagesTests
{
    /// <summary>
    /// Region seldom matters: en-US and en-GB both give English. Chinese is the exception, where
    /// script or region picks the variant: zh-TW, zh-HK and zh-Hant are Traditional, while plain zh
    /// counts as Simplified. Several languages share a member, such as nb and nn for Norwegian, or
    /// sr and hr for SerboCroatian. Languages without a member, and the invariant culture with its
    /// empty name, give Unknown.
    /// </summary>
    [Theory]
    [InlineData("en-US", SystemLanguage.English)]
    [InlineData("en-GB", SystemLanguage.English)]
    [InlineData("vi-VN", SystemLanguage.Vietnamese)]
    [InlineData("pt-BR", SystemLanguage.Portuguese)]
    [InlineData("de", SystemLanguage.German)]
    [InlineData("zh-CN", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-Hans", SystemLanguage.ChineseSimplified)]
    [InlineData("zh", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-HK", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hant", SystemLanguage.ChineseTraditional)]
    [InlineData("nb-NO", SystemLanguage.Norwegian)]
    [InlineData("nn-NO", SystemLanguage.Norwegian)]
    [InlineData("sr-Latn-RS", SystemLanguage.SerboCroatian)]
    [InlineData("hr-HR", SystemLanguage.SerboCroatian)]
    [InlineData("he-IL", SystemLanguage.Hebrew)]
    [InlineData("id-ID", SystemLanguage.Indonesian)]
    [InlineData("hi-IN", SystemLanguage.Unknown)]
    [InlineData("fil-PH", SystemLanguage.Unknown)]
    [InlineData("", SystemLanguage.Unknown)]
    public void CultureMapsToItsDeviceLanguage(string culture, SystemLanguage expected) =>
        Assert.Equal(expected, SystemLanguages.FromCulture(CultureInfo.GetCultureInfo(culture)));

    [Fact]
    public void LanguageNumbersMatchTheStoredNumbering()
    {
        // Saves hold these numbers; a reordered or inserted member would change every player's language.
        string[] expectedInOrder =
        [
            "Afrikaans", "Arabic", "Basque", "Belarusian", "Bulgarian", "Catalan", "Chinese", "Czech", "Danish",
            "Dutch", "English", "Estonian", "Faroese", "Finnish", "French", "German", "Greek", "Hebrew",
            "Hungarian", "Icelandic", "Indonesian", "Italian", "Japanese", "Korean", "Latvian", "Lithuanian",
            "Norwegian", "Polish", "Portuguese", "Romanian", "Russian", "SerboCroatian", "Slovak", "Slovenian",
            "Spanish", "Swedish", "Thai", "Turkish", "Ukrainian", "Vietnamese", "ChineseSimplified",
            "ChineseTraditional", "Unknown",
        ];
        // The position in the list is the expected number, so Afrikaans is 0 and Unknown, the last
        // of 43, is 42.
        for (int i = 0; i < expectedInOrder.Length; i++)
            Assert.Equal(expectedInOrder[i], ((SystemLanguage)i).ToString());
        // The loop would miss a member added after Unknown; the count catches it.
        Assert.Equal(expectedInOrder.Length, Enum.GetValues<SystemLanguage>().Length);
        Assert.Equal(10, (int)SystemLanguage.English);
    }
}
