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

    public enum Damage { NotADatabase, Truncated, OverwrittenPage }

    private void WriteSettingsFile()
    {
        using var store = new SettingsStore(DbPath);
        for (int i = 0; i < 41; i++) store.SetString($"Module{i}", new string('m', 10_000));
    }

    private void DamageFile(Damage damage)
    {
        var bytes = File.ReadAllBytes(DbPath);
        switch (damage)
        {
            case Damage.NotADatabase:
                bytes = "this is not a settings file at all, just some text"u8.ToArray();
                break;
            case Damage.Truncated:
                bytes = bytes[..(bytes.Length / 2 + 100)];
                break;
            case Damage.OverwrittenPage:
                new Random(7).NextBytes(bytes.AsSpan(4096, 8192));
                break;
        }
        File.WriteAllBytes(DbPath, bytes);
    }

    [Theory]
    [InlineData(Damage.NotADatabase)]
    [InlineData(Damage.Truncated)]
    [InlineData(Damage.OverwrittenPage)]
    public void DamagedFileIsMovedAsideAndTheStoreStartsEmpty(Damage damage)
    {
        WriteSettingsFile();
        DamageFile(damage);
        var damagedBytes = File.ReadAllBytes(DbPath);

        using (var store = new SettingsStore(DbPath))
        {
            Assert.False(store.HasKey("Module0"));
            Assert.True(store.IsPersistent);
            store.SetString("PlayerSetting", "new");
        }

        Assert.True(host.Log.Contains("settings.db.damaged-1", LogLevel.Error));
        Assert.Equal(damagedBytes, File.ReadAllBytes(DbPath + ".damaged-1"));
        using var reopened = new SettingsStore(DbPath);
        Assert.Equal("new", reopened.GetString("PlayerSetting"));
    }

    [Fact]
    public void ASecondDamagedFileKeepsTheFirstCopy()
    {
        File.WriteAllText(DbPath, "first broken file");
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

        Assert.Equal("journal bytes", File.ReadAllText(DbPath + ".damaged-1-wal"));
    }

    [Fact]
    public void RowThisBuildCannotReadIsReportedAndLeftInTheFile()
    {
        using (var store = new SettingsStore(DbPath)) store.SetString("good", "yes");
        RawExecute("INSERT INTO settings (key, kind, value) VALUES ('future', 99, x'00ff')");

        using (var store = new SettingsStore(DbPath))
        {
            Assert.Equal("yes", store.GetString("good"));
            Assert.False(store.HasKey("future"));
            store.SetString("good", "still");
        }

        Assert.True(host.Log.Contains("'future'", LogLevel.Warning));
        Assert.Equal(1L, RawExecute("SELECT count(*) FROM settings WHERE key = 'future'"));
    }

    private object? RawExecute(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={DbPath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
