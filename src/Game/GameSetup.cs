using Engine.Hosting;
using Engine.Scenes;

namespace Game;

/// <summary>The game's composition root: scenes, templates and services, registered in one place.</summary>
public static class GameSetup
{
    public const string FirstScene = "SplashScene";

    public static void Configure(EngineContext context)
    {
        Data.Texts.GameFonts.Register(Engine.Assets.Resources.Database);
        context.Scenes.Register(new SceneDefinition("HomeScene", 0, _ => { }));
        context.Scenes.Register(new SceneDefinition("BattleScene", 1, _ => { }));
        context.Scenes.Register(new SceneDefinition("SplashScene", 2, _ => { }));
    }
}
