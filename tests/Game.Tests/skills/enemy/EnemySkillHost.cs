using System.Numerics;
using Engine.Objects;
using Game.Battle;
using Game.Battle.Enemies;
using Game.Skills.Enemy;
using Game.Skills.Framework;
using Game.Tests.Battle.Characters;
using Game.Tests.Battle.Enemies;

namespace Game.Tests.Skills.Enemy;

/// <summary>The shipped data and templates on tenth-of-a-second steps, with a sturdy hero-tagged target that every enemy aims at.</summary>
/// <remarks>Keep the hero off the origin: the zero point stands for "no target" in skill targeting.</remarks>
internal sealed class EnemySkillHost : IDisposable
{
    private readonly EnemyTestHost enemies = new();

    public EnemySkillHost(Vector3 heroAt = default)
    {
        Hero = BattleTestHost.MakeCharacter(heroAt.X, "MainHero", health: 100000f, y: heroAt.Y);
        BattleManager.EnemyTarget = Hero.transform;
        BattleManager.PlayerTransform = Hero.transform;
        Host.Step(1);
    }

    public Engine.Hosting.HeadlessHost Host => enemies.Host;

    public Engine.Logging.MemoryLogSink Log => enemies.Log;

    public TestCharacter Hero { get; }

    public EnemyBaseController Spawn(int number, Vector3 at) => enemies.Spawn(number, at);

    public static T Skill<T>(EnemyBaseController enemy, int id) where T : SkillBaseController => (T)enemy.Skills.SkillsController[id];

    /// <summary>Every active object in the scene that carries <typeparamref name="T"/>.</summary>
    public static List<T> Shown<T>() where T : Component
    {
        var found = new List<T>();
        foreach (var root in Engine.Scenes.SceneManager.GetActiveScene().GetRootGameObjects())
            Collect(root, found);
        return found;
    }

    private static void Collect<T>(GameObject go, List<T> found) where T : Component
    {
        if (!go.activeInHierarchy) return;
        if (go.GetComponent<T>() is { } c) found.Add(c);
        for (int i = 0; i < go.transform.childCount; i++) Collect(go.transform.GetChild(i).gameObject, found);
    }

    public void Dispose() => enemies.Dispose();
}
