/*
 * Checks the static PlayerPrefs calls against real files. PlayerPrefs works through the settings
 * store of the current host, so each test opens a TempFolderHost first, and a restart is imitated
 * by disposing one host and opening another on the same TempFolder.
 */
using Engine.Tests.Support;
using Engine.Hosting;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class PlayerPrefsTests : IDisposable
{
    /// <summary>
    /// Owned by the test and not by a host, so the files outlive the first host and the next one
    /// can find them.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesSurviveAHostRestartInTheSameDataFolder()
    {
        // This host must be gone before the next one starts, so that the later reads come from the
        // file and not from memory.
        using (new TempFolderHost(folder))
        {
            PlayerPrefs.SetString("PlayerSetting", "{}");
            PlayerPrefs.SetInt("runs", 3);
            PlayerPrefs.SetFloat("music", 0.5f);
            PlayerPrefs.Save();
        }

        using var restarted = new TempFolderHost(folder);
        Assert.True(File.Exists(Path.Combine(restarted.Options.DataDirectory, PlayerPrefs.FileName)));
        Assert.Equal("{}", PlayerPrefs.GetString("PlayerSetting"));
        Assert.Equal(3, PlayerPrefs.GetInt("runs"));
        Assert.Equal(0.5f, PlayerPrefs.GetFloat("music"));
    }

    [Fact]
    public void TwoDataFoldersAreTwoSeparateProfiles()
    {
        using (new TempFolderHost(folder, o => o.DataDirectory = folder.File("profile-a")))
        {
            PlayerPrefs.SetString("name", "A");
            PlayerPrefs.Save();
        }
        using (new TempFolderHost(folder, o => o.DataDirectory = folder.File("profile-b")))
        {
            Assert.False(PlayerPrefs.HasKey("name"));
            PlayerPrefs.SetString("name", "B");
            PlayerPrefs.Save();
        }
        // By now the other profile has written the same key, so reading "A" shows that neither
        // folder overwrote the other.
        using (new TempFolderHost(folder, o => o.DataDirectory = folder.File("profile-a")))
            Assert.Equal("A", PlayerPrefs.GetString("name"));
    }

    [Fact]
    public void FamiliarDefaultsApplyToAbsentKeys()
    {
        using var host = new TempFolderHost(folder);
        // Without a given default, absent keys read as an empty string and zero.
        Assert.Equal("", PlayerPrefs.GetString("none"));
        Assert.Equal("d", PlayerPrefs.GetString("none", "d"));
        Assert.Equal(0, PlayerPrefs.GetInt("none"));
        Assert.Equal(0f, PlayerPrefs.GetFloat("none"));
    }

    [Fact]
    public void DeleteKeyAndDeleteAllReachTheStore()
    {
        using var host = new TempFolderHost(folder);
        PlayerPrefs.SetInt("a", 1);
        PlayerPrefs.SetInt("b", 2);
        PlayerPrefs.DeleteKey("a");
        Assert.False(PlayerPrefs.HasKey("a"));
        Assert.True(PlayerPrefs.HasKey("b"));
        PlayerPrefs.DeleteAll();
        Assert.False(PlayerPrefs.HasKey("b"));
    }

    [Fact]
    public void AHostMaySwapInAMemoryStore()
    {
        using var host = new TempFolderHost(folder);
        var memory = new MemorySettingsStore();
        // Swapped in before the first PlayerPrefs call of this test, so both the value and the
        // save go to the memory store.
        EngineContext.Current.Services.Set<ISettingsStore>(memory);

        PlayerPrefs.SetString("k", "v");
        PlayerPrefs.Save();

        Assert.Equal("v", memory.GetString("k"));
        Assert.Equal(1, memory.SaveCount);
        // The host still has a data directory, so the missing file shows that the save bypassed
        // the disk.
        Assert.False(File.Exists(Path.Combine(host.Options.DataDirectory, PlayerPrefs.FileName)));
    }
}
