/*
 * Checks how SettingsStore opens a file that is damaged, holds rows it cannot read, comes from an
 * older layout or lies in a read-only folder. Most tests prepare the file with a store or raw SQL,
 * close it, change it if needed, then open a store and compare its OpenReport, its values and the
 * files on disk. The Raw helpers at the end go past the store, so they see what is really in the
 * tables. Disposing a store writes its pending values, so the tests reopen the file without
 * calling Save.
 */
using Engine.Tests.Support;
using Engine.Logging;
using Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Engine.Tests.Storage;

public sealed class SettingsFileRecoveryTests : IDisposable
{
    private readonly TempFolderHost host = new();

    private string DbPath => host.Folder.File("settings.db");

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Three depths of damage: no database at all, a database whose end is missing, and one whose
    /// start is intact but whose next pages are garbage.
    /// </summary>
    public enum Damage { NotADatabase, Truncated, OverwrittenPage }

    /// <summary>
    /// Writes 41 entries of about 3 KB each, enough to spread over many pages. Disposal puts them
    /// in the file, so DamageFile may follow directly.
    /// </summary>
    private void WriteSettingsFile()
    {
        using var store = new SettingsStore(DbPath);
        for (int i = 0; i < 41; i++) store.SetString($"Module{i}", ModuleText(i));
    }

    // What the game checks of a salvaged entry: a row cut off by the damage may still read, as a shorter text.
    private static bool IsJson(string key, string text)
    {
        // A ModuleText cut short has lost its closing quote and brace, so it no longer parses and
        // the salvage drops it. The key plays no part.
        try
        {
            System.Text.Json.JsonDocument.Parse(text).Dispose();
            return true;
        }
        catch (System.Text.Json.JsonException)
        {
            return false;
        }
    }

    // About a page each, so that 4 KiB of damage reaches one or two of them.
    private static string ModuleText(int i) => $"{{\"module\":{i},\"data\":\"{new string((char)('a' + i % 26), 3_000)}\"}}";

    /// <summary>
    /// Works on the bytes of the whole file, so no store may have it open.
    /// </summary>
    private void DamageFile(Damage damage)
    {
        var bytes = File.ReadAllBytes(DbPath);
        switch (damage)
        {
            case Damage.NotADatabase:
                bytes = "this is not a settings file at all, just some text"u8.ToArray();
                break;
            case Damage.Truncated:
                // The extra 100 bytes put the cut inside a page, so the last page is incomplete as
                // well.
                bytes = bytes[..(bytes.Length / 2 + 100)];
                break;
            case Damage.OverwrittenPage:
                // Covers bytes 4096 to 12287. The first 4 KiB with the SQLite header stay intact,
                // so the file still looks like a database. The fixed seed gives the same garbage
                // in each run.
                new Random(7).NextBytes(bytes.AsSpan(4096, 8192));
                break;
        }
        File.WriteAllBytes(DbPath, bytes);
    }

    [Theory]
    [InlineData(Damage.NotADatabase)]
    [InlineData(Damage.Truncated)]
    [InlineData(Damage.OverwrittenPage)]
    public void DamagedFileIsMovedAsideAndWhatStillReadsIsCopiedIntoANewFile(Damage damage)
    {
        WriteSettingsFile();
        DamageFile(damage);
        // Taken before the store opens the file, to show later that the copy moved aside is byte
        // for byte the damaged one.
        var damagedBytes = File.ReadAllBytes(DbPath);

        int recovered;
        using (var store = new SettingsStore(DbPath, IsJson))
        {
            Assert.Equal(SettingsFileState.Salvaged, store.OpenReport.State);
            Assert.Equal(DbPath + ".damaged-1", store.OpenReport.DamagedCopy);
            // Counted through the keys, independently of the report, which must agree on the next
            // line.
            recovered = Enumerable.Range(0, 41).Count(i => store.HasKey($"Module{i}"));
            Assert.Equal(recovered, store.OpenReport.Recovered);
            Assert.True(store.IsPersistent);
            // The replacement file must be usable at once, so a new value goes in and is looked
            // for after reopening.
            store.SetString("PlayerSetting", "new");
        }
        // The random bytes hit the table's first page, which lists every row: nothing can be found behind it.
        if (damage is Damage.NotADatabase or Damage.OverwrittenPage) Assert.Equal(0, recovered);
        else Assert.InRange(recovered, 10, 40);

        Assert.True(host.Log.Contains("settings.db.damaged-1", LogLevel.Error));
        Assert.Equal(damagedBytes, File.ReadAllBytes(DbPath + ".damaged-1"));
        // Opened, not Salvaged: the first opening left a sound file behind, so the repair is not
        // repeated at each start.
        using var reopened = new SettingsStore(DbPath);
        Assert.Equal(SettingsFileState.Opened, reopened.OpenReport.State);
        Assert.Equal("new", reopened.GetString("PlayerSetting"));
        // Which entries survive depends on the damage, but a survivor must hold its full text.
        for (int i = 0; i < 41; i++)
            if (reopened.HasKey($"Module{i}")) Assert.Equal(ModuleText(i), reopened.GetString($"Module{i}"));
        Assert.Equal(recovered, Enumerable.Range(0, 41).Count(i => reopened.HasKey($"Module{i}")));
    }

    /// <summary>
    /// Zero-based page numbers spread over the file: 5 stands for bytes 20480 to 24575. The number
    /// also seeds the garbage.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(12)]
    [InlineData(20)]
    [InlineData(33)]
    public void FourKilobytesOfGarbageCostOnlyTheEntriesTheyHit(int page)
    {
        WriteSettingsFile();
        var bytes = File.ReadAllBytes(DbPath);
        new Random(page).NextBytes(bytes.AsSpan(page * 4096, 4096));
        File.WriteAllBytes(DbPath, bytes);

        // The check refuses Module40 although its text may be whole, which shows that the caller's
        // check has the last word on a salvaged entry.
        using var store = new SettingsStore(DbPath, salvageCheck: (key, text) => text != ModuleText(40));

        Assert.Equal(SettingsFileState.Salvaged, store.OpenReport.State);
        var kept = Enumerable.Range(0, 41).Where(i => store.HasKey($"Module{i}")).ToList();
        Assert.Equal(kept.Count, store.OpenReport.Recovered);
        // The refused entry alone leaves 40 of the 41; the lower bound of 36 allows four more to
        // be lost to the garbage.
        Assert.InRange(kept.Count, 36, 40);
        Assert.DoesNotContain(40, kept);
        Assert.All(kept, i => Assert.Equal(ModuleText(i), store.GetString($"Module{i}")));
    }

    [Fact]
    public void ASecondDamagedFileKeepsTheFirstCopy()
    {
        File.WriteAllText(DbPath, "first broken file");
        // Opening and closing is enough to move the broken file aside and leave a new one in its
        // place, which the next line breaks again.
        new SettingsStore(DbPath).Dispose();
        File.WriteAllText(DbPath, "second broken file");
        new SettingsStore(DbPath).Dispose();

        Assert.Equal("first broken file", File.ReadAllText(DbPath + ".damaged-1"));
        Assert.Equal("second broken file", File.ReadAllText(DbPath + ".damaged-2"));
    }

    [Fact]
    public void JournalOfADamagedFileMovesWithIt()
    {
        // The journal may hold the last commits; it must stay next to its file.
        File.WriteAllText(DbPath, "broken");
        File.WriteAllText(DbPath + "-wal", "journal bytes");
        new SettingsStore(DbPath).Dispose();

        // SQLite finds a write-ahead log by the database name plus "-wal", so the suffix must
        // follow the new name. As ".damaged-1-wal" it still belongs to the moved file.
        Assert.Equal("journal bytes", File.ReadAllText(DbPath + ".damaged-1-wal"));
    }

    /// <summary>
    /// Kind and value are SQL fragments pasted into the INSERT. The last case exceeds the largest
    /// int, 2147483647, although SQLite stores it without trouble.
    /// </summary>
    [Theory]
    [InlineData("99", "x'00ff'", "unknown kind 99")]
    [InlineData("0", "NULL", "a stored null")]
    [InlineData("1", "'twelve'", "a text value stored as Integer")]
    [InlineData("1", "9999999999", "a whole number out of range")]
    public void RowThisBuildCannotReadIsKeptUnchangedWhenItsKeyIsWrittenAgain(string kind, string value, string reason)
    {
        // Also creates the settings table that the raw INSERT needs.
        using (var store = new SettingsStore(DbPath)) store.SetString("good", "yes");
        RawExecute($"INSERT INTO settings (key, kind, value) VALUES ('future', {kind}, {value})");
        // The storage class is read too, so a value converted on its way to the kept table, such
        // as a blob turned into text, would show up as a difference.
        var stored = RawRow("SELECT kind, value, typeof(value) FROM settings WHERE key = 'future'");

        using (var store = new SettingsStore(DbPath))
        {
            Assert.Equal("yes", store.GetString("good"));
            // The row counts as absent, so callers get their defaults, while UnreadableReason
            // still tells it apart from a key that was never stored.
            Assert.False(store.HasKey("future"));
            Assert.NotNull(store.UnreadableReason("future"));
            store.SetString("good", "still");
            // Forces another key's change to disk, to show that an ordinary save does not touch
            // the unreadable row.
            store.Save();
            Assert.True(store.Flush());
            // Not written yet: the row stays where it is.
            Assert.Empty(store.KeptEntries());
            // Writing this key is what moves the old row to kept_settings; disposal then carries
            // out both the move and the new value.
            store.SetString("future", "defaults of this build");
        }

        Assert.True(host.Log.Contains("'future'", LogLevel.Warning));
        Assert.True(host.Log.Contains(reason, LogLevel.Warning));
        Assert.Equal(stored, RawRow("SELECT kind, value, typeof(value) FROM kept_settings WHERE key = 'future'"));
        using var reopened = new SettingsStore(DbPath);
        Assert.Equal("defaults of this build", reopened.GetString("future"));
        Assert.Equal("still", reopened.GetString("good"));
        var kept = Assert.Single(reopened.KeptEntries());
        Assert.Equal("future", kept.Key);
        // The key now holds a readable value, so no reason is left for it.
        Assert.Null(reopened.UnreadableReason("future"));
    }

    [Fact]
    public void AnEntryTheGameCannotUseIsKeptByTheSaveThatReplacesItAndOnlyOnce()
    {
        // Never closed, so it is not valid JSON, yet to the store it is an ordinary string. The
        // trailing spaces must survive, as the kept value is compared in full.
        var bad = "{\"$type\":\"System.IO.FileInfo, System.IO\"" + new string(' ', 100);
        using (var store = new SettingsStore(DbPath)) store.SetString("PlayerResource", bad);

        for (int run = 0; run < 2; run++)
        {
            using var store = new SettingsStore(DbPath);
            if (run == 0) Assert.Equal(bad, store.GetString("PlayerResource"));
            // Called before the new value is set, so the value kept is the one about to be
            // replaced: the bad text in the first run, the "{}" written by that run in the second.
            store.KeepAside("PlayerResource", "refused type");
            store.SetString("PlayerResource", "{}");
        }
        // Wiping everything keeps what was asked for, too.
        using (var store = new SettingsStore(DbPath))
        {
            store.SetString("other", "x");
            store.Save();
            // Makes sure "other" is in the file before it is kept and wiped.
            Assert.True(store.Flush());
            store.KeepAside("other", "wiped");
            store.DeleteAll();
        }

        using var reopened = new SettingsStore(DbPath);
        // Two runs and one wipe give exactly three entries, in the order they were kept. A
        // repeated key does not replace its earlier entry.
        Assert.Equal(new[] { ("PlayerResource", (object?)bad, "refused type"), ("PlayerResource", "{}", "refused type"), ("other", "x", "wiped") },
            reopened.KeptEntries().Select(k => (k.Key, k.Value, k.Reason)));
    }

    [Fact]
    public void AnOlderFileWithoutTheKeptTableReadsUnchanged()
    {
        // Builds the older layout by hand: a settings table with version 1 and no kept_settings.
        RawExecute("CREATE TABLE settings (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value); " +
                   "PRAGMA user_version = 1; INSERT INTO settings VALUES ('PlayerSetting', 0, '{\"a\":1}'), ('n', 1, 5)");

        using (var store = new SettingsStore(DbPath))
        {
            Assert.Equal("{\"a\":1}", store.GetString("PlayerSetting"));
            Assert.Equal(5, store.GetInt("n"));
            Assert.Equal(SettingsFileState.Opened, store.OpenReport.State);
        }
        // Opening may add a table but must leave the columns of the existing one alone.
        Assert.Equal("key,kind,value", string.Join(",", RawColumns("settings")));
        // The query would throw if the table were missing, so this shows both that it was created
        // and that it is empty. SQLite counts arrive as long, hence 0L.
        Assert.Equal(0L, RawExecute("SELECT count(*) FROM kept_settings"));
    }

    /// <summary>
    /// Permission bits do not stop root, so for that user the folder would stay writable and the
    /// test would show nothing.
    /// </summary>
    [NotRootFact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void AReadOnlyFolderIsReadAndNothingIsMovedOrWritten()
    {
        using (var store = new SettingsStore(DbPath)) store.SetString("PlayerSetting", "mine");
        var before = Directory.GetFiles(host.Folder.Path).Order().ToArray();
        var bytes = File.ReadAllBytes(DbPath);
        var folder = new DirectoryInfo(host.Folder.Path);
        // Without the write bit nothing can be created, renamed or deleted in the folder, journals
        // included. The execute bit stays because files inside cannot be reached without it.
        folder.UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserExecute;
        try
        {
            using (var store = new SettingsStore(DbPath))
            {
                Assert.Equal(SettingsFileState.ReadOnly, store.OpenReport.State);
                Assert.Equal("mine", store.GetString("PlayerSetting"));
                Assert.False(store.IsPersistent);
                // Setting and saving must not throw here; the change simply never reaches the
                // file, as the byte comparison below shows.
                store.SetString("PlayerSetting", "changed");
                store.Save();
            }
            Assert.Equal(before, Directory.GetFiles(host.Folder.Path).Order().ToArray());
            Assert.Equal(bytes, File.ReadAllBytes(DbPath));
        }
        finally
        {
            // Given back before Dispose runs, since the temporary folder cannot be emptied without
            // write permission.
            folder.UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        }
    }

    [Fact]
    public void TheReadOnlyOpeningReadsEveryEntryAndChangesNoByteOfTheFile()
    {
        using (var store = new SettingsStore(DbPath))
        {
            store.SetString("PlayerSetting", "mine");
            store.SetInt("n", 7);
        }
        RawExecute("INSERT INTO settings (key, kind, value) VALUES ('future', 99, 'x')");
        // Read after the raw INSERT, so the snapshot includes the row of unknown kind.
        var bytes = File.ReadAllBytes(DbPath);

        // Goes to the database class beneath the store. Readable rows come back through the out
        // dictionary, while the unreadable one is left out and can only be asked about by key.
        using (var database = SettingsDatabase.OpenReadOnly(DbPath, out var values))
        {
            Assert.True(database.IsReadOnly);
            Assert.Equal("mine", values["PlayerSetting"].Text);
            Assert.Equal(7, values["n"].Integer);
            Assert.False(values.ContainsKey("future"));
            Assert.Equal("unknown kind 99", database.UnreadableReason("future"));
        }

        Assert.Equal(bytes, File.ReadAllBytes(DbPath));
    }

    /// <summary>
    /// Returns the single row a query gives, with database nulls turned into plain nulls so that
    /// two rows compare by value. No row or a second row fails the test and shows the SQL.
    /// </summary>
    private object?[] RawRow(string sql)
    {
        // Pooling would keep the file open after disposal and get in the way of the stores and
        // byte reads that follow.
        using var connection = new SqliteConnection($"Data Source={DbPath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        Assert.True(reader.Read(), sql);
        var row = new object?[reader.FieldCount];
        for (int i = 0; i < row.Length; i++) row[i] = reader.IsDBNull(i) ? null : reader.GetValue(i);
        Assert.False(reader.Read(), "more than one row: " + sql);
        return row;
    }

    private List<string> RawColumns(string table)
    {
        using var connection = new SqliteConnection($"Data Source={DbPath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        // Ordered by cid, the position in the table, so the names come in the order of their
        // definition.
        command.CommandText = $"SELECT name FROM pragma_table_info('{table}') ORDER BY cid";
        using var reader = command.ExecuteReader();
        var names = new List<string>();
        while (reader.Read()) names.Add(reader.GetString(0));
        return names;
    }

    /// <summary>
    /// Runs the SQL and returns the first column of the first row, or null when there is none, as
    /// for an INSERT. The connection creates a missing file, which the older-layout test relies on.
    /// </summary>
    private object? RawExecute(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={DbPath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
