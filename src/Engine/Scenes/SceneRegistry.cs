using Engine.Hosting;

namespace Engine.Scenes;

public sealed class SceneRegistry
{
    private readonly EngineContext context;

    internal SceneRegistry(EngineContext context) => this.context = context;
}
