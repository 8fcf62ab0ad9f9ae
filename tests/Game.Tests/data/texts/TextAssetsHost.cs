/*
 * Gives a test its own asset and data folders under one temp folder, with a host that reads from
 * them. Tests write text files in the stored layout, trigger lookups, and then search the log for
 * what was reported.
 */
using Engine.Hosting;
using Engine.Logging;
using Newtonsoft.Json;

namespace Game.Tests.Data.Texts;

/// <summary>A headless host whose asset folder is a fresh temp folder that a test fills with text assets.</summary>
internal sealed class TextAssetsHost : IDisposable
{
    private readonly TempFolder folder = new();

    public TextAssetsHost()
    {
        Host = new HeadlessHost(new EngineOptions
        {
            AssetsDirectory = folder.Sub("assets"),
            DataDirectory = folder.Sub("data"),
        });
    }

    public HeadlessHost Host { get; }

    public MemoryLogSink Log => Host.Log;

    /// <summary>Writes "assets/LocalizationData/&lt;folder&gt;/&lt;category&gt;.json" the way the import stores texts.</summary>
    public void WriteTexts(string cultureFolder, string category, params (string Key, string Value)[] texts)
    {
        // Keys and values go into parallel lists under data, the shape that the dictionary is
        // rebuilt from when read.
        var json = JsonConvert.SerializeObject(new
        {
            data = new { keys = texts.Select(t => t.Key), values = texts.Select(t => t.Value) },
        });
        var path = Path.Combine(folder.Path, "assets", "LocalizationData", cultureFolder, category + ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, json);
    }

    public int CountLog(string text) => Log.Entries.Count(e => e.Message.Contains(text, StringComparison.Ordinal));

    public void Dispose()
    {
        // The host goes first, while the folders it was given still exist.
        Host.Dispose();
        folder.Dispose();
    }
}
