/*
 * Registers a builder for each scene with the engine context, so scenes are assembled in code when
 * loaded.
 */
using Engine.Hosting;
using Engine.Objects;
using Engine.Scenes;
using Game.Battle;
using Game.Shell.Boot;
using Game.Shell.Home;

namespace Game.Shell.Scenes;

/// <summary>The game's three scenes and what each one builds when it loads.</summary>
public static class GameScenes
{
    public static void Register(EngineContext context)
    {
        // SceneManagement loads and compares scenes by their EnumBase.Scenes names,
        // case-sensitively, so these strings must match.
        context.Scenes.Register(new SceneDefinition("HomeScene", 0, _ => new GameObject("HomeScene").AddComponent<HomeSceneController>()));
        context.Scenes.Register(new SceneDefinition("BattleScene", 1, _ => Game.Battle.Controllers.BattleSceneTemplate.Build()));
        context.Scenes.Register(new SceneDefinition("SplashScene", 2, _ => SplashSceneTemplate.Build()));
    }
}
