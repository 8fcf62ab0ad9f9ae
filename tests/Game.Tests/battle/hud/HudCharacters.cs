using Engine.Objects;
using Game.Battle.Characters;
using Game.Battle.Enemies;
using Game.Data.Config;
using Game.Data.Stats;
using Game.Skills.Framework;
using Game.Tests.Battle.Characters;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Battle.Hud;

/// <summary>Characters the HUD tests show: a boss of a given health, and plain enemies the spawner's list can hold.</summary>
internal static class HudCharacters
{
    /// <summary>A live character of enemy <paramref name="enemyId"/> with <paramref name="health"/>, kept shown when it dies.</summary>
    public static TestCharacter Boss(int enemyId, float health, float x = 0f)
    {
        var go = new GameObject("Boss" + enemyId);
        go.transform.position = new System.Numerics.Vector3(x, 8f, 0f);
        var boss = go.AddComponent<TestCharacter>();
        boss.Id = enemyId;
        boss.CharStats = StatManager.InitNewStatCollection();
        boss.SetStat(RPGStatType.Health, health);
        boss.SetMaxHealth();
        boss.CurrentHealth = health;
        return boss;
    }

    /// <summary>A live enemy at (x, y), registered in the spawner's list as the spawner does.</summary>
    public static FakeEnemy Enemy(float x, float y)
    {
        var go = new GameObject("Enemy" + x + "_" + y) { tag = "Enemy" };
        go.transform.position = new System.Numerics.Vector3(x, y, 0f);
        var enemy = go.AddComponent<FakeEnemy>();
        Game.Battle.Spawn.BattleSpawnManager.EnemiesList.Add(enemy, go.transform);
        return enemy;
    }
}

/// <summary>The least enemy: alive, in the list, nothing more.</summary>
internal sealed class FakeEnemy : CharacterBaseController, IEnemy
{
    public bool IsOnScreen => true;
    public bool IsTouchWall => false;
    public IAttackData? AttackData => null;

    public void InitData(int enemyId, int level, int powerId, EnemyMoveTypes moveType, MapSpawnEnemyStatMod[]? statModifies) { }

    public void SetItemDrop(ItemDropTypes[]? dropTypes, float[]? dropNumbers) { }
}
