using Engine.Hosting;
using Engine.Logging;

namespace Engine.Tests.Serialization;

/// <summary>A headless host whose log lines the test can read.</summary>
public sealed class LoggedHost : IDisposable
{
    private readonly HeadlessHost host;

    public LoggedHost(EngineOptions? options = null)
    {
        host = new HeadlessHost(options);
        host.Context.Log.AddSink(Log);
    }

    public MemoryLogSink Log { get; } = new();

    public EngineContext Context => host.Context;

    public void Dispose() => host.Dispose();
}
