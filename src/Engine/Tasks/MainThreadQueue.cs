using Engine.Hosting;

namespace Engine.Tasks;

public sealed class MainThreadQueue
{
    private readonly EngineContext context;

    internal MainThreadQueue(EngineContext context) => this.context = context;

    public SynchronizationContext SynchronizationContext { get; } = new();
}
