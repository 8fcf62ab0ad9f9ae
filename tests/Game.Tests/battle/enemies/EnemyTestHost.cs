using System.Numerics;
using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Game.Battle;
using Game.Battle.Drops;
using Game.Battle.Enemies;
using Game.Battle.Characters;
using Game.Core.Objects;
using Game.Data.Config;
using Game.Tests.Battle.Characters;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Battle.Enemies;

/// <summary>The battle's layers, templates and shipped data on a headless host, with enemies shown from their templates through the pool.</summary>
/// <remarks>Enemies walk towards a plain target object at the origin unless a test makes the hero.</remarks>
internal sealed class EnemyTestHost : IDisposable
{
    private readonly HeroTestHost heroes = new();

    public EnemyTestHost()
    {
        Target = new GameObject("Target");
        BattleManager.EnemyTarget = Target.transform;
        BattleManager.PlayerTransform = Target.transform;
        BattlePlayingInfoManager.StartMap();
        // No potion rolls unless a test asks for them.
        BattleManager.HealthPotionNumber = int.MaxValue / 2;
        ExpDropManager.InitData();
    }

    public HeadlessHost Host => heroes.Host;

    public MemoryLogSink Log => heroes.Log;

    public GameObject Target { get; }

    /// <summary>The hero of the shipped data, made from its template; enemies then walk towards it.</summary>
    public PlayerController Hero() => heroes.Hero();

    /// <summary>Enemy <paramref name="number"/> shown from the pool at <paramref name="position"/> and set up with its power row.</summary>
    public EnemyBaseController Spawn(int number, Vector3 position, int level = 1, EnemyMoveTypes move = EnemyMoveTypes.Normal,
        MapSpawnEnemyStatMod[]? mods = null, int? power = null)
    {
        var enemy = PoolingManager.Instance.Show<EnemyBaseController>(Template(number), position)!;
        enemy.InitData(number, level, power ?? 10 + number, move, mods);
        return enemy;
    }

    public static GameObject Template(int number) => TemplateRegistry.Current.Load(EnemyTemplates.Path(number))!;

    /// <summary>Every active pick-up in the scene.</summary>
    public static List<ItemDropController> PickUps()
    {
        var found = new List<ItemDropController>();
        foreach (var root in Engine.Scenes.SceneManager.GetActiveScene().GetRootGameObjects())
            if (root.activeInHierarchy && root.GetComponent<ItemDropController>() is { } pickUp) found.Add(pickUp);
        return found;
    }

    public void Dispose() => heroes.Dispose();
}
