using Engine.Hosting;

namespace Engine.Objects;

public sealed class ObjectRegistry
{
    private readonly EngineContext context;

    internal ObjectRegistry(EngineContext context) => this.context = context;
}
