using System.Numerics;
using Engine.Logging;
using Engine.Objects;
using Engine.Physics;
using Game.Battle.Enemies;
using Game.Core.Objects;
using Game.Data.Config;
using Game.Data.Config.Characters.Enemies;
using static Game.Core.Util.EnumBase;
using GameRandom = Engine.Randomness.Random;

namespace Game.Battle.Waves;

/// <summary>The steps every spawn routine shares: the enemy's template, one enemy from the pool, and spreading a group.</summary>
internal static class EnemySpawning
{
    /// <summary>Enemies of these ids arrive as a group and are spread around the first of them.</summary>
    public static bool IsGrouped(int enemyId) => enemyId is 1 or 2;

    /// <summary>
    /// The template of the enemy a code names, through the enemies row's <c>prefab</c>. A code no row has, or a
    /// template that is refused or missing, is logged with the table, row and path; the caller's routine stops.
    /// </summary>
    public static GameObject? LoadTemplate(string? code, string where, out int enemyId, out EnemiesModel row)
    {
        row = default;
        if (code == null || !DataManager.EnemiesId.TryGetValue(code, out enemyId))
        {
            enemyId = 0;
            Debug.LogError($"{where} names the enemy code \"{code}\", which no {CsvAssetDir.Enemies} row has; the phase spawns nothing.");
            return null;
        }
        var enemies = DataManager.Get<EnemiesCollection>();
        row = enemies != null ? enemies.GetById(enemyId) : default;
        if (row.id != enemyId)
        {
            Debug.LogError($"{where}: enemy {enemyId} (\"{code}\") has no {CsvAssetDir.Enemies} row; the phase spawns nothing.");
            return null;
        }
        var template = ResLoader.Load(row.prefab);
        // A warning, not an error: the shipped rows are held to their templates by the data check, and a battle
        // whose enemy cannot appear still plays to its end.
        if (template == null)
            Debug.LogWarning($"{CsvAssetDir.Enemies} row of enemy {enemyId} names the template \"{row.prefab}\", which cannot be loaded; {where} spawns nothing.");
        return template;
    }

    /// <summary>Shows one enemy from the pool at <paramref name="position"/>, sets it up and drops, and enters it into the living enemies.</summary>
    public static IEnemy? SpawnOne(GameObject template, Vector3 position, int enemyId, int level, int powerId,
        EnemyMoveTypes moveType, MapSpawnEnemyStatMod[]? statModifies, ItemDropTypes[]? itemDrop, float[]? dropNumber)
    {
        var shown = PoolingManager.Instance.ShowWithModel<IEnemy>(template, position);
        var enemy = shown.Controller;
        if (enemy == null)
        {
            Debug.LogError($"The enemy template \"{template.name}\" has no enemy on it; nothing spawns.");
            shown.GObject.SetActive(false);
            return null;
        }
        enemy.InitData(enemyId, BattleManager.GetEnemyLevel(level), powerId, moveType, statModifies);
        enemy.SetItemDrop(itemDrop, dropNumber);
        Spawn.BattleSpawnManager.PushEnemyToList(enemy, shown.GObject.transform);
        return enemy;
    }

    /// <summary>A point of a batch: on the circle of radius 15 round the hero, or at most one unit from the batch's spawn point.</summary>
    public static Vector3 BatchPosition(EnemyAppearTypes appearType, Vector3 spawnPoint, float angleOffset, int index, int count)
    {
        if (appearType == EnemyAppearTypes.Circle)
        {
            var hero = BattleManager.PlayerTransform?.position ?? Vector3.Zero;
            float angle = angleOffset + 360f / count * index;
            return Core.Util.Utils.GetPosInCircle(hero, 15f, angle);
        }
        var offset = Core.Util.Utils.GetRandomPosInCircle(Vector2.Zero, 1f);
        return new Vector3(spawnPoint.X + offset.X, spawnPoint.Y + offset.Y, 0f);
    }

    /// <summary>Spreads a group round its start: 20 tries in all, each candidate kept clear of every active member's body.</summary>
    public static void FillEnemyInCircle(Vector3 start, List<IEnemy> group)
    {
        int tries = 0;
        float spread = 0.1f * group.Count;
        for (int i = 0; i < group.Count && tries < 20; i++)
        {
            while (tries < 20)
            {
                tries++;
                var inside = GameRandom.InsideUnitCircle * spread;
                var candidate = new Vector3(start.X + inside.X, start.Y + inside.Y, start.Z);
                if (!IsClear(candidate, group)) continue;
                group[i].GetTransform().position = candidate;
                break;
            }
        }
    }

    private static bool IsClear(Vector3 candidate, List<IEnemy> group)
    {
        for (int j = 0; j < group.Count; j++)
        {
            var member = group[j].GetTransform();
            if (!member.gameObject.activeInHierarchy) continue;
            var body = member.gameObject.GetComponent<Collider2D>();
            float reach = body == null ? 0f : 0.1f * body.bounds.extents.Length();
            var delta = new Vector2(candidate.X - member.position.X, candidate.Y - member.position.Y);
            if (delta.Length() < reach) return false;
        }
        return true;
    }
}
