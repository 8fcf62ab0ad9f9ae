using Engine.Hosting;
using Engine.Logging;

namespace Engine.Tests.Support;

/// <summary>A headless host whose data and assets live in a temp folder, with its log kept for asserts.</summary>
/// <remarks>A folder handed in outlives the host, so a test can restart on the same data.</remarks>
internal sealed class TempFolderHost : IDisposable
{
    public TempFolder Folder { get; }
    public HeadlessHost Host { get; }
    private readonly bool ownsFolder;

    public TempFolderHost(TempFolder? folder = null, Action<EngineOptions>? configure = null)
    {
        ownsFolder = folder == null;
        Folder = folder ?? new TempFolder();
        var options = new EngineOptions
        {
            DataDirectory = Folder.File("data"),
            AssetsDirectory = Folder.File("assets"),
        };
        configure?.Invoke(options);
        Host = new HeadlessHost(options);
    }

    public MemoryLogSink Log => Host.Log;

    public EngineOptions Options => Host.Context.Options;

    /// <summary>Ends the host (disposing its services) but keeps the folder for a restart.</summary>
    public void Stop() => Host.Dispose();

    public void Dispose()
    {
        Host.Dispose();
        if (ownsFolder) Folder.Dispose();
    }
}
