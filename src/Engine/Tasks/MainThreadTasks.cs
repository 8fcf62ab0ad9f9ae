using Engine.Hosting;

namespace Engine.Tasks;

public sealed class MainThreadTasks
{
    private readonly EngineContext context;

    internal MainThreadTasks(EngineContext context) => this.context = context;
}
