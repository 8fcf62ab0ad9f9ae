/*
 * Checks how LocalizationCollection turns a sheet into one model per language column, and how
 * GetContent looks a key up by the index of such a model. Tests that need a filled table get a new
 * one from Imported.
 */
using Game.Data.Config.Csv;

namespace Game.Tests.Data.Config.Csv;

public sealed class LocalizationCollectionTests
{
    /// <summary>
    /// The "//note" line and the line with an empty key are left out, so three keys remain. "%%" is
    /// read back as a comma, and "short" gets "" for its missing Vietnamese cell.
    /// </summary>
    private const string Sheet =
        "Key,English,Vietnamese\n" +
        "hello,Hello%% hero,Xin chào\n" +
        "//note,Not a text,Không\n" +
        ",Empty key,Trống\n" +
        "lines,One\\nTwo,Một\n" +
        "short,Only English\n";

    [Fact]
    public void EachLanguageColumnBecomesAModelInColumnOrder()
    {
        var table = Imported();

        Assert.Equal(new[] { LanguageTypes.English, LanguageTypes.Vietnamese }, table.Localizes.Select(m => m.Language));
        Assert.Equal(new[] { "hello", "lines", "short" }, table.Localizes[0].Contents.Select(c => c.Key));
        Assert.Equal("", table.Localizes[1].Contents[2].Content);
    }

    /// <summary>
    /// An unknown key and a language index past the last model both answer "err: " and the key,
    /// without throwing.
    /// </summary>
    [Theory]
    [InlineData("hello", 0, "Hello, hero")]
    [InlineData("hello", 1, "Xin chào")]
    [InlineData("lines", 0, "One\nTwo")]
    [InlineData("//note", 0, "err: //note")]
    [InlineData("missing", 0, "err: missing")]
    [InlineData("hello", 2, "err: hello")]
    public void GetContentAnswersFromTheSelectedLanguage(string key, int language, string expected) =>
        Assert.Equal(expected, Imported().GetContent(key, language));

    [Theory]
    [InlineData("Key,Klingon\nhello,x\n")]
    [InlineData("Name,English\nhello,x\n")]
    [InlineData("Key,English,English\nhello,x,y\n")]
    public void ASheetWithoutKeyColumnOrWithAnUnknownOrRepeatedLanguageFails(string sheet) =>
        Assert.Throws<CsvFormatException>(() => new LocalizationCollection().ImportData(sheet));

    private static LocalizationCollection Imported()
    {
        var table = new LocalizationCollection();
        table.ImportData(Sheet);
        return table;
    }
}
