using Game.Battle.Enemies;
using Game.Data.Config;
using Game.Data.Stats;
using Game.Skills.Framework;
using Game.Tests.Battle.Characters;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Hero;

/// <summary>A test character as the battle's enemy list holds it: listed, on screen or not, alive while the character is.</summary>
internal sealed class OnScreenEnemy(TestCharacter character, bool onScreen = true) : IEnemy
{
    public TestCharacter Character { get; } = character;
    public bool IsOnScreen { get; set; } = onScreen;
    public bool IsTouchWall => false;
    public BattleState States => Character.States;
    public IAttackData? AttackData => null;
    public Engine.Transforms.Transform GetTransform() => Character.transform;
    public void InitData(int enemyId, int level, int powerId, EnemyMoveTypes moveType, MapSpawnEnemyStatMod[]? statModifies) { }
    public void SetItemDrop(ItemDropTypes[]? dropTypes, float[]? dropNumbers) { }
    public void BonusStats(RPGStatType type, RPGStatModifier modifier, float duration, bool update) { }
    public void ResetCurrentHealth() { }

    /// <summary>Lists <paramref name="character"/> in the battle's enemy list and returns its entry.</summary>
    public static OnScreenEnemy List(TestCharacter character, bool onScreen = true)
    {
        var entry = new OnScreenEnemy(character, onScreen);
        Game.Battle.Spawn.BattleSpawnManager.EnemiesList.Add(entry, character.transform);
        return entry;
    }
}
