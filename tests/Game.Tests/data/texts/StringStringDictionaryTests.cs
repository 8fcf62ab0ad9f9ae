/*
 * Covers the string dictionary that is stored as two parallel lists, keys and values, and the text
 * asset built on it. Reading pairs the lists by position and reports uneven or broken ones in the
 * log instead of failing. Writing keeps the order of the entries. Importing a text sheet is
 * stricter: a bad sheet throws and leaves the asset's earlier texts in place.
 */
using Engine.Assets;
using Engine.Hosting;
using Engine.Logging;
using Game.Data.Config.Csv;
using Game.Data.Texts;
using Newtonsoft.Json;

namespace Game.Tests.Data.Texts;

public sealed class StringStringDictionaryTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Uses the asset settings for reading, the same ones the round trip writes with, so both
    /// directions follow one format.
    /// </summary>
    private static T Read<T>(string json) => JsonConvert.DeserializeObject<T>(json, AssetJson.CreateSettings())!;

    /// <summary>
    /// Pairs stop at the shorter list, and a null key drops its pair. A repeated key takes the
    /// later value but keeps its first place: keys a, b, a with values 1, 2, 3 give a=3 b=2. Null
    /// or absent lists give no entries.
    /// </summary>
    public static TheoryData<string, string> StoredLists => new()
    {
        // stored lists → the entries read back
        { """{"keys":["a","b"],"values":["1","2"]}""", "a=1 b=2" },
        { """{"keys":["a","b","c"],"values":["1","2"]}""", "a=1 b=2" },
        { """{"keys":["a"],"values":["1","2","3"]}""", "a=1" },
        { """{"keys":["a","b","a"],"values":["1","2","3"]}""", "a=3 b=2" },
        { """{"keys":["a",null,"c"],"values":["1","2","3"]}""", "a=1 c=3" },
        { """{"keys":null,"values":["1"]}""", "" },
        { """{}""", "" },
    };

    [Theory]
    [MemberData(nameof(StoredLists))]
    public void StoredListsAreRebuiltIntoEntriesAfterReading(string json, string entries)
    {
        var dictionary = Read<StringStringDictionary>(json);

        Assert.Equal(entries, string.Join(' ', dictionary.Select(e => $"{e.Key}={e.Value}")));
    }

    [Fact]
    public void UnevenOrBrokenListsAreReportedWhenRead()
    {
        Read<StringStringDictionary>("""{"keys":["a","b","c"],"values":["1","2"]}""");
        Read<StringStringDictionary>("""{"keys":["a",null],"values":["1","2"]}""");

        // Positions count from zero, so the null in second place is reported as position 1.
        Assert.True(host.Log.Contains("has 3 keys but 2 values", LogLevel.Warning));
        Assert.True(host.Log.Contains("has no key at position 1", LogLevel.Warning));
    }

    [Fact]
    public void AWrittenDictionaryReadsBackTheSamePairsInItsOwnOrder()
    {
        var written = new StringStringDictionary { ["zeta"] = "last letter", ["alpha"] = "first", ["mid"] = "" };

        var json = JsonConvert.SerializeObject(written, AssetJson.CreateSettings());
        var read = Read<StringStringDictionary>(json);

        Assert.Equal("""{"keys":["zeta","alpha","mid"],"values":["last letter","first",""]}""", json);
        // Compares the pairs as lists, so a change of order fails as well as a changed value. The
        // keys are deliberately not in alphabetical order.
        Assert.Equal(written.ToList(), read.ToList());
        Assert.Equal(7, Read<StringIntDictionary>("""{"keys":["seven"],"values":[7]}""")["seven"]);
    }

    [Fact]
    public void ATextAssetWithoutDataStillAnswersLookups()
    {
        // A null or absent data field must still leave an empty dictionary, since a lookup would
        // otherwise meet null.
        Assert.Empty(Read<LanguageData>("""{"data":null}""").data);
        Assert.Empty(Read<LanguageData>("{}").data);
    }

    [Fact]
    public void ATextSheetIsImportedInSheetOrder()
    {
        var asset = new LanguageData();

        // Columns are split at the tilde, so the comma in the first text is plain content. The row
        // starting with two slashes is skipped, an empty value is kept, and the backslash and n
        // stay two characters at import.
        asset.ImportData("key~value\nhello~Hello, world\n//~an old text\nbye~See you\\nsoon\nempty~\n");

        Assert.Equal(new[] { "hello=Hello, world", "bye=See you\\nsoon", "empty=" }, asset.data.Select(e => $"{e.Key}={e.Value}"));
    }

    /// <summary>
    /// Rows are counted with the header as row 1, so the second hello is on row 3 and repeats row
    /// 2. The last case shows that header names are case-sensitive: Key is not accepted for key.
    /// </summary>
    [Theory]
    [InlineData("key~value\nhello~Hi\nhello~Hello\n", "row 3, column A, the key \"hello\" repeats row 2")]
    [InlineData("id~text\nhello~Hi\n", "no column \"key\"")]
    [InlineData("Key~value\nhello~Hi\n", "Key")]
    public void ABadTextSheetFailsTheImportAndKeepsTheTexts(string sheet, string reason)
    {
        var asset = new LanguageData();
        // Fills the asset with a good sheet first, so the last assertion can tell whether the
        // failed import touched it.
        asset.ImportData("key~value\nkept~Kept\n");

        var failure = Assert.Throws<CsvFormatException>(() => asset.ImportData(sheet));

        Assert.Contains(reason, failure.Message);
        Assert.Equal("Kept", Assert.Single(asset.data).Value);
    }
}
