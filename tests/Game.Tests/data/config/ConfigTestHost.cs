using Engine.Hosting;
using Engine.Logging;
using Game.Data.Config.Import;

namespace Game.Tests.Data.Config;

/// <summary>A headless host whose asset folder is a fresh temporary folder that tests fill with table files.</summary>
internal sealed class ConfigTestHost : IDisposable
{
    public ConfigTestHost(string? assetsDirectory = null)
    {
        owned = assetsDirectory == null ? new TempFolder() : null;
        Assets = assetsDirectory ?? owned!.Path;
        Directory.CreateDirectory(Assets);
        Host = new HeadlessHost(new EngineOptions
        {
            AssetsDirectory = Assets,
            DataDirectory = data.Path,
            RandomSeed = Seed,
        });
    }

    /// <summary>Every run draws the same sequence, so a test never passes or fails by the luck of its draws.</summary>
    public const int Seed = 20261228;

    private readonly TempFolder? owned;
    private readonly TempFolder data = new();

    public string Assets { get; }

    public HeadlessHost Host { get; }

    public MemoryLogSink Log => Host.Log;

    /// <summary>Writes <paramref name="asset"/> as the table file at an asset path ("Collection/Skills/Skill_1").</summary>
    public void Put(string path, object asset) => WriteTable(Assets, path, asset);

    /// <summary>Writes <paramref name="asset"/> as the table file at an asset path under the <paramref name="assets"/> folder.</summary>
    public static void WriteTable(string assets, string path, object asset)
    {
        string file = Path.Combine(assets, path + ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, TableAssetJson.Write(asset));
    }

    public void Remove(string path) => File.Delete(Path.Combine(Assets, path + ".json"));

    public int Errors => Log.Count(LogLevel.Error);

    public void Dispose()
    {
        Host.Dispose();
        data.Dispose();
        owned?.Dispose();
    }
}
