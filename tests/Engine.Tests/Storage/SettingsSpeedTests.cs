using Engine.Tests.Support;
using System.Diagnostics;
using Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Engine.Tests.Storage;

/// <summary>Saving happens on every kill and after every run; it must never wait for the disk.</summary>
/// <remarks>
/// Another connection holds the file's write lock while the saves run, so a save that wrote on the
/// calling thread would wait out the store's busy time-out (2 s) once per save. Saves that only hand
/// their changes to the writer thread end in a small part of one such wait, however busy the machine.
/// </remarks>
[Collection(AllocationChecks.Name)]
public sealed class SettingsSpeedTests : IDisposable
{
    private const int ModuleCount = 41;
    private static readonly TimeSpan OneBlockedWrite = TimeSpan.FromSeconds(2);

    private readonly TempFolderHost host = new();
    private readonly string payload = new('p', 10 * 1024);

    public void Dispose() => host.Dispose();

    private string DbPath => host.Folder.File("settings.db");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SavesReturnWhileTheDiskIsHeld(bool eachModuleOnItsOwn)
    {
        using var store = new SettingsStore(DbPath);
        TimeSpan took;
        using (HoldWriteLock())
        {
            var started = Stopwatch.GetTimestamp();
            for (int i = 0; i < ModuleCount; i++)
            {
                store.SetString($"Module{i}", payload);
                if (eachModuleOnItsOwn) store.Save();
            }
            store.Save();
            took = Stopwatch.GetElapsedTime(started);
        }

        Assert.True(took < OneBlockedWrite, $"{ModuleCount} saves took {took.TotalMilliseconds:F0} ms with the disk held");
        Assert.True(store.Flush());
        using var reopened = new SettingsStore(DbPath);
        Assert.Equal(payload, reopened.GetString($"Module{ModuleCount - 1}"));
    }

    private SqliteConnection HoldWriteLock()
    {
        var connection = new SqliteConnection($"Data Source={DbPath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "BEGIN EXCLUSIVE";
        command.ExecuteNonQuery();
        return connection;
    }
}
