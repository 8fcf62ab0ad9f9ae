/*
 * Reports the Minion category, whose key differs from its enemy class: the book and the enemy
 * table are both asked for Enemy.
 */
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Collection;

/// <summary>The bestiary's minions: counters over enemies of the class Enemy.</summary>
public sealed class BestiaryMinion : BaseBestiary
{
    public BestiaryMinion() => type = ItemCollectionType.Minion;

    public override int NumberDiscovered => Book.GetDiscovered(EnemyTypes.Enemy);

    public override int TotalDiscovered => EnemiesOf(EnemyTypes.Enemy);

    public override int NumberBounties => Book.GetBounty(EnemyTypes.Enemy);

    /// <summary>
    /// Without an enemy table this is 0.
    /// </summary>
    public override int TotalBounties => StarsPerEnemy * EnemiesOf(EnemyTypes.Enemy);
}
