using Engine.Transforms;
using Game.Battle.Enemies;
using Game.Core.Services;

namespace Game.Battle.Spawn;

/// <summary>The battle's spawner and the keeper of the living enemies. No waves spawn yet, so the list stays empty.</summary>
public static class BattleSpawnManager
{
    /// <summary>Every enemy spawned and not yet disabled, with its transform; registration order is iteration order.</summary>
    public static OrderedDictionary<IEnemy, Transform> EnemiesList => HostServices.State<LivingEnemies>().Enemies;

    /// <summary>Starts the battle's run: its record, and the playing-time count on the battle controller. No waves spawn yet.</summary>
    public static void StartSpawn(int delay)
    {
        BattlePlayingInfoManager.StartMap();
        BattleManager.Controller?.CountBattleTotalPlayingTime();
    }

    /// <summary>Forgets an enemy when it is disabled.</summary>
    public static void RemoveEnemyInList(IEnemy enemy) => EnemiesList.Remove(enemy);

    private sealed class LivingEnemies
    {
        public readonly OrderedDictionary<IEnemy, Transform> Enemies = new();
    }
}
