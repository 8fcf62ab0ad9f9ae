using System.Numerics;
using Game.Data.Config;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Enemies;

/// <summary>What the spawner, skills and passives ask of an enemy.</summary>
/// <remarks>Members with a body answer for a plain stand-in (a normal enemy without speed, so it stays where it is); every real enemy answers them itself.</remarks>
public interface IEnemy
{
    /// <summary>Its battle flags (alive, using a skill, ...).</summary>
    BattleState States { get; }

    Engine.Transforms.Transform GetTransform();

    /// <summary>Adds a stat modifier for <paramref name="duration"/> seconds (0 for good).</summary>
    void BonusStats(Data.Stats.RPGStatType type, Data.Stats.RPGStatModifier modifier, float duration, bool update);

    /// <summary>Refills its health to its maximum.</summary>
    void ResetCurrentHealth();

    /// <summary>Inside the camera's view.</summary>
    bool IsOnScreen { get; }

    /// <summary>Touching a wall of the map.</summary>
    bool IsTouchWall { get; }

    /// <summary>Sets the enemy up from its enemy row at a level and power, moving by <paramref name="moveType"/>, with the phase's stat changes.</summary>
    void InitData(int enemyId, int level, int powerId, EnemyMoveTypes moveType, MapSpawnEnemyStatMod[]? statModifies);

    /// <summary>What the enemy drops when killed; nothing for none.</summary>
    void SetItemDrop(ItemDropTypes[]? dropTypes, float[]? dropNumbers);

    /// <summary>The hit the enemy deals to the hero by touching it.</summary>
    IAttackData? AttackData { get; }

    /// <summary>Normal enemy, mini-boss or boss.</summary>
    EnemyTypes EnemyType => EnemyTypes.Enemy;

    /// <summary>How the enemy moves: towards the hero, or charging to a fixed point.</summary>
    EnemyMoveTypes GetMoveType() => EnemyMoveTypes.Normal;

    /// <summary>Where the crowd step walks the enemy this frame.</summary>
    Vector3 GetTargetPos() => Vector3.Zero;

    /// <summary>World units per second the crowd step walks the enemy.</summary>
    float GetMoveSpeed() => 0f;

    /// <summary>False while the enemy is jammed, frozen, stunned or dead: the crowd step leaves it where it is.</summary>
    bool CanMove => true;

    /// <summary>Killed at once by an explosion: it drops its items and counts as a kill, without a death animation.</summary>
    void DieFromExplode() { }

    /// <summary>Held in place for <paramref name="lifeTime"/> seconds, as the freeze effect does.</summary>
    void FreezeCharacter(float lifeTime, IAttackData? attack, float rate) { }
}
