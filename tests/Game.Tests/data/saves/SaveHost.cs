using Engine.Hosting;
using Engine.Logging;
using Engine.Storage;
using Game.Data.Saves;

namespace Game.Tests.Data.Saves;

/// <summary>A headless host whose settings store is in memory (or given) and whose saves know the test types.</summary>
internal sealed class SaveHost : IDisposable
{
    public SaveHost(ISettingsStore? store = null, string? dataDirectory = null)
    {
        var options = new EngineOptions
        {
            DataDirectory = dataDirectory ?? TempFolder.NewPath(),
        };
        Host = new HeadlessHost(options);
        if (store != null) Host.Context.Services.Set(store);
        DataPlayerBase.JsonConvertSettings = new SaveJsonSettings(SaveTestTypes.Table());
    }

    public HeadlessHost Host { get; }

    public MemoryLogSink Log => Host.Log;

    public ISettingsStore Store => Host.Context.Services.Get<ISettingsStore>();

    public bool LoggedError(string text) => Log.Contains(text, LogLevel.Error);

    public void Dispose() => Host.Dispose();
}
