namespace Engine.Hosting;

/// <summary>Runs the engine without a window: fixed frame steps driven by the caller.</summary>
public sealed class HeadlessHost : IDisposable
{
    public EngineContext Context { get; }

    public HeadlessHost(EngineOptions? options = null)
    {
        Context = new EngineContext(options ?? new EngineOptions());
        Context.MakeCurrent();
    }

    public void Dispose() => Context.Dispose();
}
