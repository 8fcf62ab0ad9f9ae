using System.Numerics;
using Engine.Logging;
using Engine.Objects;
using Game.Battle.Enemies;
using Game.Battle.Spawn;
using Game.Core.Objects;
using Game.Data.Config;
using Game.Data.Config.Characters.Enemies;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Enemy;

/// <summary>How an enemy skill brings one more enemy into the battle: from the pool of the row's template, at the caster's level, without drops, moving and counted like a spawned one.</summary>
public static class EnemySummoning
{
    /// <summary>The template named by the <c>prefab</c> of enemy <paramref name="enemyId"/>, through <see cref="ResLoader"/>; none, logged once per <paramref name="logged"/>, when the row or its template is missing or refused.</summary>
    public static GameObject? LoadTemplate(int enemyId, int skillId, ref bool logged)
    {
        var rows = DataManager.Get<EnemiesCollection>();
        var row = rows != null ? rows.GetById(enemyId) : default;
        var template = row.id == enemyId ? ResLoader.Load(row.prefab) : null;
        if (template == null && !logged)
        {
            logged = true;
            Debug.LogError(row.id == enemyId
                ? $"Skill {skillId} summons enemy {enemyId}, whose template \"{row.prefab}\" cannot be loaded; it summons nothing."
                : $"Skill {skillId} summons enemy {enemyId}, which has no {CsvAssetDir.Enemies} row; it summons nothing.");
        }
        return template;
    }

    /// <summary>One summoned enemy at <paramref name="position"/>; <paramref name="isNew"/> tells whether the pool made the object for it.</summary>
    public static EnemyBaseController? Summon(GameObject template, int enemyId, int level, int powerId, Vector3 position, out bool isNew)
    {
        var shown = PoolingManager.Instance.ShowWithModel<EnemyBaseController>(template, position);
        isNew = shown.IsNewCreate;
        var enemy = shown.Controller;
        if (enemy == null)
        {
            Debug.LogError($"The enemy template \"{template.name}\" has no enemy on it; nothing is summoned.");
            shown.GObject.SetActive(false);
            return null;
        }
        if (shown.GObject.transform.parent != null) shown.GObject.transform.SetParent(null, true);
        enemy.InitData(enemyId, level, powerId, EnemyMoveTypes.Normal, null);
        enemy.SetItemDrop(null, null);
        BattleSpawnManager.PushEnemyToList(enemy, shown.GObject.transform);
        return enemy;
    }

    /// <summary>True while <paramref name="enemy"/> is still the living object of the spawn stamped <paramref name="spawnId"/>.</summary>
    public static bool IsSameLivingSpawn(EnemyBaseController? enemy, int spawnId) =>
        enemy != null && EngineObject.IsAliveRef(enemy) && enemy.gameObject.activeInHierarchy && enemy.States.Live && enemy.ObjectId == spawnId;
}
