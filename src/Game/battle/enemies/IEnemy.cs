using System.Numerics;
using Game.Data.Config;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Enemies;

/// <summary>What the spawner, skills and passives ask of an enemy.</summary>
/// <remarks>An enemy is a battle character: its controller answers the character members here as it does for <see cref="ICharacterBase"/>.</remarks>
public interface IEnemy
{
    /// <summary>The crowd step may move it.</summary>
    bool CanMove { get; }

    /// <summary>Its battle flags (alive, using a skill, ...).</summary>
    Skills.Framework.BattleState States { get; }

    Engine.Transforms.Transform GetTransform();

    /// <summary>Adds a stat modifier for <paramref name="duration"/> seconds (0 for good).</summary>
    void BonusStats(Data.Stats.RPGStatType type, Data.Stats.RPGStatModifier modifier, float duration, bool update);

    /// <summary>Refills its health to its maximum.</summary>
    void ResetCurrentHealth();

    /// <summary>Inside the camera's view.</summary>
    bool IsOnScreen { get; }

    /// <summary>Touching a wall of the map.</summary>
    bool IsTouchWall { get; }

    /// <summary>Common enemy, mini-boss or boss, from its enemy row.</summary>
    EnemyTypes EnemyType { get; }

    /// <summary>Sets the enemy up from its enemy row at a level and power, moving by <paramref name="moveType"/>, with the phase's stat changes.</summary>
    void InitData(int enemyId, int level, int powerId, EnemyMoveTypes moveType, MapSpawnEnemyStatMod[]? statModifies);

    /// <summary>What the enemy drops when killed; nothing for none.</summary>
    void SetItemDrop(ItemDropTypes[]? dropTypes, float[]? dropNumbers);

    /// <summary>The hit the enemy deals to the hero by touching it.</summary>
    Skills.Framework.IAttackData? AttackData { get; }

    /// <summary>How the enemy moves; a charging enemy keeps its fixed destination.</summary>
    EnemyMoveTypes GetMoveType();

    /// <summary>Where the crowd step walks the enemy this frame.</summary>
    Vector3 GetTargetPos();

    /// <summary>The crowd step's speed for the enemy, in world units per second.</summary>
    float GetMoveSpeed();

    /// <summary>Dies at once from an all-enemy explosion: drops and counts the kill, no die animation.</summary>
    void DieFromExplode();

    /// <summary>Freezes the enemy for <paramref name="lifeTime"/> seconds.</summary>
    void FreezeCharacter(float lifeTime, Skills.Framework.IAttackData? attack, float rate);
}
