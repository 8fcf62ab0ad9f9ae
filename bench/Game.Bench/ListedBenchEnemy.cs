using Game.Battle.Enemies;
using Game.Data.Config;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Bench;

/// <summary>A bench character as the battle's enemy list holds it: listed, on screen or not, alive while the character is.</summary>
public sealed class ListedBenchEnemy(BenchCharacter character, bool onScreen) : IEnemy
{
    public BenchCharacter Character { get; } = character;
    public bool IsOnScreen { get; } = onScreen;
    public bool IsTouchWall => false;
    public BattleState States => Character.States;
    public IAttackData? AttackData => null;
    public Engine.Transforms.Transform GetTransform() => Character.transform;
    public void InitData(int enemyId, int level, int powerId, EnemyMoveTypes moveType, MapSpawnEnemyStatMod[]? statModifies) { }
    public void SetItemDrop(ItemDropTypes[]? dropTypes, float[]? dropNumbers) { }
    public void BonusStats(RPGStatType type, RPGStatModifier modifier, float duration, bool update) { }
    public void ResetCurrentHealth() { }
}
