namespace Game.Battle.Clock;

/// <summary>What the battle clock counts.</summary>
public enum BattleCounterTypes
{
    TimeIncrement = 0,
    TimeDecrement = 1,
    EnemyIncrement = 2,
    EnemyDecrement = 3,
}
