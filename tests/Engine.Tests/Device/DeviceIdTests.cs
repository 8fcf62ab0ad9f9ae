/*
 * Exercises how a device id is created, stored, overridden and replaced when its file cannot be
 * used. The id lives in a file named device-id in the data folder, so a second service over the
 * same folder stands for a restart of the program. Each test gets its own TempFolder, because
 * xUnit builds a new instance of the class per test and disposes it afterwards. Tests that need
 * the static DeviceInfo or the log also open a TempFolderHost on that folder.
 */
using Engine.Tests.Support;
using Engine.Device;
using Engine.Hosting;
using Engine.Logging;
using Engine.Storage;
using Engine.Tests.Storage;

namespace Engine.Tests.Device;

public sealed class DeviceIdTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private static EngineOptions Options(string dataDirectory, string? deviceIdOverride = null) =>
        new() { DataDirectory = dataDirectory, DeviceIdOverride = deviceIdOverride };

    [Fact]
    public void IdIsMadeOnceAndKeptInTheDataFolder()
    {
        var first = new DeviceService(Options(folder.Path)).DeviceId;
        var second = new DeviceService(Options(folder.Path)).DeviceId;

        Assert.Equal(first, second);
        Assert.True(Guid.TryParse(first, out _));
        // The file holds the bare id, with no line break or other text around it.
        Assert.Equal(first, File.ReadAllText(folder.File("device-id")));
    }

    [Fact]
    public void WipingEverySettingKeepsTheDeviceId()
    {
        string before;
        // The first host is disposed before the second opens, so the later id has to come from
        // disk and not from memory.
        using (new TempFolderHost(folder))
        {
            before = DeviceInfo.deviceUniqueIdentifier;
            PlayerPrefs.SetString("PlayerSetting", "{}");
            PlayerPrefs.DeleteAll();
            PlayerPrefs.Save();
        }
        using (new TempFolderHost(folder))
            Assert.Equal(before, DeviceInfo.deviceUniqueIdentifier);
    }

    [Fact]
    public void OverrideWinsAndLeavesTheFileAlone()
    {
        var service = new DeviceService(Options(folder.Path, deviceIdOverride: "profile-two"));

        // An override is used as given and need not be a Guid.
        Assert.Equal("profile-two", service.DeviceId);
        Assert.False(File.Exists(folder.File("device-id")));
    }

    [Fact]
    public void TwoDataFoldersAreTwoDevices()
    {
        // Both services run on one machine, so differing ids show that the folder, not the
        // hardware, decides identity.
        var a = new DeviceService(Options(folder.File("a"))).DeviceId;
        var b = new DeviceService(Options(folder.File("b"))).DeviceId;
        Assert.NotEqual(a, b);
    }

    [Fact]
    public void DamagedIdFileIsMovedAsideAndReplaced()
    {
        using var host = new TempFolderHost(folder);
        File.WriteAllText(folder.File("device-id"), "garbage\0\0");

        var id = new DeviceService(Options(folder.Path)).DeviceId;

        Assert.True(Guid.TryParse(id, out _));
        // The unreadable content is kept unchanged under a numbered name, so replacing the id
        // loses nothing.
        Assert.Equal("garbage\0\0", File.ReadAllText(folder.File("device-id.damaged-1")));
        Assert.True(host.Log.Contains("holds no id", LogLevel.Error));
    }

    [Fact]
    public void UnwritableDataFolderGivesATemporaryIdWithoutThrowing()
    {
        using var host = new TempFolderHost(folder);
        // A plain file stands where a parent folder is needed, so blocker/data cannot be created
        // whatever rights the test runs with.
        File.WriteAllText(folder.File("blocker"), "a file, not a folder");

        var id = new DeviceService(Options(folder.File(Path.Combine("blocker", "data")))).DeviceId;

        Assert.True(Guid.TryParse(id, out _));
        Assert.True(host.Log.Contains("temporary id", LogLevel.Error));
    }
}
