using Game.Data.Config;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Enemies;

/// <summary>What the spawner, skills and passives ask of an enemy.</summary>
public interface IEnemy
{
    /// <summary>Inside the camera's view.</summary>
    bool IsOnScreen { get; }

    /// <summary>Touching a wall of the map.</summary>
    bool IsTouchWall { get; }

    /// <summary>Sets the enemy up from its enemy row at a level and power, moving by <paramref name="moveType"/>, with the phase's stat changes.</summary>
    void InitData(int enemyId, int level, int powerId, EnemyMoveTypes moveType, MapSpawnEnemyStatMod[]? statModifies);

    /// <summary>What the enemy drops when killed; nothing for none.</summary>
    void SetItemDrop(ItemDropTypes[]? dropTypes, float[]? dropNumbers);

    /// <summary>The hit the enemy deals to the hero by touching it.</summary>
    Skills.Framework.IAttackData? AttackData { get; }
}
