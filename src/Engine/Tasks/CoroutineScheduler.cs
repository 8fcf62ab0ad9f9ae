using Engine.Hosting;

namespace Engine.Tasks;

public sealed class CoroutineScheduler
{
    private readonly EngineContext context;

    internal CoroutineScheduler(EngineContext context) => this.context = context;
}
