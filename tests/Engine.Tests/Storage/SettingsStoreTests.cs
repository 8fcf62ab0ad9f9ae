/*
 * Checks that settings written through SettingsStore come back with the same value and kind, and
 * how the store behaves when a key, a file or the store itself is unusable. A typical test writes
 * to a store on DbPath, passes it to Restart, and asserts on the store it gets back, so the values
 * have to travel through the database file. Setters change what the same store reads at once; Save
 * hands the changes on, Flush waits for them to be written, and Dispose saves what is left.
 */
using Engine.Tests.Support;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class SettingsStoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own temp
    /// folder and starts without a database. The host also collects the log that the in-memory test
    /// reads.
    /// </summary>
    private readonly TempFolderHost host = new();

    private string DbPath => host.Folder.File("settings.db");

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Disposing comes first because it saves pending changes and ends the old store's use of the
    /// file before the new one reads it. The store passed in is dead afterwards; the caller must
    /// take over the returned one and dispose it.
    /// </summary>
    private SettingsStore Restart(SettingsStore store)
    {
        store.Dispose();
        return new SettingsStore(DbPath);
    }

    [Fact]
    public void ValuesSurviveAStoreRestart()
    {
        var store = new SettingsStore(DbPath);
        store.SetString("PlayerSetting", "{\"Language\":10}");
        store.SetInt("level", -42);
        store.SetFloat("volume", 0.35f);
        store.Save();

        // A using variable cannot be reassigned in C#, so the store is a plain local and gets its
        // using block only after the restart.
        store = Restart(store);
        using (store)
        {
            Assert.Equal("{\"Language\":10}", store.GetString("PlayerSetting"));
            Assert.Equal(-42, store.GetInt("level"));
            Assert.Equal(0.35f, store.GetFloat("volume"));
            Assert.True(store.IsPersistent);
        }
    }

    /// <summary>
    /// A second store on the same file shows what has been written, while the first still holds an
    /// unsaved change in memory.
    /// </summary>
    [Fact]
    public void WritesAreReadableAtOnceButReachTheFileOnlyWhenSaved()
    {
        using var store = new SettingsStore(DbPath);
        store.SetString("saved", "yes");
        store.Save();
        store.SetString("unsaved", "pending");
        Assert.Equal("pending", store.GetString("unsaved"));
        // Flush waits for the batch that Save queued, so the reader cannot open the file too
        // early. It does not save "unsaved", which was set after Save.
        Assert.True(store.Flush());

        using var reader = new SettingsStore(DbPath);
        Assert.Equal("yes", reader.GetString("saved"));
        Assert.False(reader.HasKey("unsaved"));
    }

    /// <summary>
    /// Save is not called here, so the 7 can reach the file only through the Dispose inside
    /// Restart.
    /// </summary>
    [Fact]
    public void DisposeSavesWhatWasLeftUnsaved()
    {
        var store = new SettingsStore(DbPath);
        store.SetInt("coins", 7);
        store = Restart(store);
        using (store) Assert.Equal(7, store.GetInt("coins"));
    }

    [Fact]
    public void AbsentKeysGiveTheDefaults()
    {
        using var store = new SettingsStore(DbPath);
        Assert.Equal("", store.GetString("missing"));
        Assert.Equal("fallback", store.GetString("missing", "fallback"));
        Assert.Equal(0, store.GetInt("missing"));
        Assert.Equal(5, store.GetInt("missing", 5));
        Assert.Equal(1.5f, store.GetFloat("missing", 1.5f));
        Assert.False(store.HasKey("missing"));
    }

    /// <summary>
    /// Kinds are not converted into one another: the text "12" is not parsed, and 12 stored whole
    /// is not read as 12f. The restart shows that the kind is kept in the file along with the
    /// value.
    /// </summary>
    [Fact]
    public void ReadingAKeyAsAnotherKindGivesTheDefault()
    {
        var store = new SettingsStore(DbPath);
        store.SetString("text", "12");
        store.SetInt("whole", 12);
        store.SetFloat("real", 12f);
        store = Restart(store);
        using (store)
        {
            Assert.Equal(-1, store.GetInt("text", -1));
            Assert.Equal(-1f, store.GetFloat("whole", -1f));
            Assert.Equal("none", store.GetString("real", "none"));
            Assert.Equal(-1, store.GetInt("real", -1));
        }
    }

    /// <summary>
    /// A key holds one value whatever its kind, so the later SetInt must also remove the text. If
    /// both were kept, GetString would still give "text" after the restart.
    /// </summary>
    [Fact]
    public void SettingAnotherKindReplacesTheValue()
    {
        var store = new SettingsStore(DbPath);
        store.SetString("slot", "text");
        store.SetInt("slot", 3);
        store = Restart(store);
        using (store)
        {
            Assert.Equal(3, store.GetInt("slot"));
            Assert.Equal("", store.GetString("slot"));
        }
    }

    /// <summary>
    /// Keys that break a store which builds SQL from text, stops at a nul or limits length: empty,
    /// SQL code, quotes and parameter marks, a nul, characters outside ASCII, control characters,
    /// and 20,000 characters.
    /// </summary>
    public static TheoryData<string> UnusualKeys() => new()
    {
        "",
        "x'); DROP TABLE settings; --",
        "quote \" and ' and ` and $key and ?1",
        "nul\0inside",
        "Tiếng Việt 简体中文 🎮",
        "line\nbreak\ttab",
        new string('k', 20_000),
    };

    [Theory]
    [MemberData(nameof(UnusualKeys))]
    public void KeysWithAnyCharactersSurviveARestart(string key)
    {
        var store = new SettingsStore(DbPath);
        store.SetString(key, "value of " + key);
        // A second, ordinary key shows that the unusual one neither damages nor replaces other
        // entries.
        store.SetString("neighbour", "kept");
        store = Restart(store);
        using (store)
        {
            Assert.Equal("value of " + key, store.GetString(key));
            Assert.Equal("kept", store.GetString("neighbour"));
        }
    }

    /// <summary>
    /// The high surrogate D83C has no low surrogate after it, so the key is not valid Unicode. It
    /// is refused in SetString itself, before any save; a value with the same defect is accepted.
    /// </summary>
    [Fact]
    public void KeyWithABrokenSurrogateIsRefused()
    {
        using var store = new SettingsStore(DbPath);
        Assert.Throws<ArgumentException>(() => store.SetString("half \uD83C emoji", "x"));
    }

    [Fact]
    public void TextWithABrokenSurrogateComesBackUnchanged()
    {
        // A name cut in the middle of an emoji is still the player's data.
        const string cut = "Hero\uD83C";
        // .NET's default UTF-8 encoding would turn the lone surrogate into the replacement
        // character, so this passes only if the store keeps the text in a form that preserves it.
        var store = new SettingsStore(DbPath);
        store.SetString("name", cut);
        store = Restart(store);
        using (store) Assert.Equal(cut, store.GetString("name"));
    }

    /// <summary>
    /// Bits are compared because ordinary equality treats -0 and 0 as the same and would miss a
    /// lost sign.
    /// </summary>
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    [InlineData(float.Epsilon)]
    [InlineData(float.MaxValue)]
    [InlineData(-0f)]
    [InlineData(0.1f)]
    public void FloatsSurviveARestartBitForBit(float value)
    {
        var store = new SettingsStore(DbPath);
        store.SetFloat("f", value);
        store = Restart(store);
        using (store)
            Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(store.GetFloat("f")));
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void ExtremeWholeNumbersSurviveARestart(int value)
    {
        var store = new SettingsStore(DbPath);
        store.SetInt("i", value);
        store = Restart(store);
        using (store) Assert.Equal(value, store.GetInt("i"));
    }

    [Fact]
    public void AMebibyteOfJsonSurvivesARestart()
    {
        // The numbers 0 to 199,999 in hex, quoted and joined by commas, come to about 1.5 million
        // characters, above the 1,048,576 checked next.
        var json = "[" + string.Join(",", Enumerable.Range(0, 200_000).Select(i => $"\"{i:x}\"")) + "]";
        Assert.True(json.Length > 1 << 20);
        var store = new SettingsStore(DbPath);
        store.SetString("PlayerResource", json);
        store = Restart(store);
        using (store) Assert.Equal(json, store.GetString("PlayerResource"));
    }

    /// <summary>
    /// "a" is already saved when it is deleted, so the deletion has to reach the file as a change
    /// of its own; merely forgetting the key in memory would bring it back after the restart.
    /// </summary>
    [Fact]
    public void DeletedKeyStaysDeletedAfterARestart()
    {
        var store = new SettingsStore(DbPath);
        store.SetString("a", "1");
        store.SetString("b", "2");
        store.Save();
        store.DeleteKey("a");
        Assert.False(store.HasKey("a"));
        store = Restart(store);
        using (store)
        {
            Assert.False(store.HasKey("a"));
            Assert.Equal("2", store.GetString("b"));
        }
    }

    /// <summary>
    /// The order matters: the restart makes the old keys come from the file, DeleteAll then clears
    /// them, and "PlayerSetting" is set after that. Both steps are saved by the same Dispose, and
    /// the clearing must not take the later write with it.
    /// </summary>
    [Fact]
    public void DeleteAllRemovesEveryStoredKeyButKeepsLaterWrites()
    {
        var store = new SettingsStore(DbPath);
        store.SetString("ALL_DATA", "x");
        store.SetInt("PlayerBattle", 1);
        store.Save();
        store = Restart(store);
        store.DeleteAll();
        Assert.False(store.HasKey("ALL_DATA"));
        store.SetString("PlayerSetting", "fresh");
        store = Restart(store);
        using (store)
        {
            Assert.False(store.HasKey("ALL_DATA"));
            Assert.False(store.HasKey("PlayerBattle"));
            Assert.Equal("fresh", store.GetString("PlayerSetting"));
        }
    }

    [Fact]
    public void FolderIsCreatedWhenMissing()
    {
        var path = host.Folder.File(Path.Combine("profile", "nested", "settings.db"));
        var store = new SettingsStore(path);
        store.SetInt("x", 1);
        store.Dispose();
        Assert.True(File.Exists(path));
    }

    /// <summary>
    /// Failing to open the file does not throw. Reads and writes go on in memory, and the failure
    /// shows in IsPersistent, the open report, an error in the log and a false result from Flush.
    /// </summary>
    [Fact]
    public void StoreThatCannotOpenItsFileWorksInMemoryAndSaysSo()
    {
        // A file where the folder should be: nothing can be created there.
        File.WriteAllText(host.Folder.File("blocker"), "not a folder");
        using var store = new SettingsStore(host.Folder.File(Path.Combine("blocker", "settings.db")));

        store.SetString("k", "v");
        store.Save();

        Assert.Equal("v", store.GetString("k"));
        Assert.False(store.IsPersistent);
        Assert.False(store.Flush());
        Assert.True(host.Log.Contains("kept in memory only", Engine.Logging.LogLevel.Error));
        Assert.Equal(SettingsFileState.MemoryOnly, store.OpenReport.State);
    }

    /// <summary>
    /// After Dispose a change could no longer be saved, so the store throws rather than accept it
    /// silently.
    /// </summary>
    [Fact]
    public void UseAfterDisposeIsRefused()
    {
        var store = new SettingsStore(DbPath);
        store.Dispose();
        Assert.Throws<ObjectDisposedException>(() => store.SetInt("x", 1));
        Assert.Throws<ObjectDisposedException>(store.Save);
    }
}
