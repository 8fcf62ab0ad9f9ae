/*
 * Reports the Boss category by asking the player's book and the enemy table about the class Boss,
 * through the helpers of the base.
 */
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Collection;

/// <summary>The bestiary's bosses: counters over enemies of the class Boss.</summary>
public sealed class BestiaryBoss : BaseBestiary
{
    public BestiaryBoss() => type = ItemCollectionType.Boss;

    public override int NumberDiscovered => Book.GetDiscovered(EnemyTypes.Boss);

    public override int TotalDiscovered => EnemiesOf(EnemyTypes.Boss);

    public override int NumberBounties => Book.GetBounty(EnemyTypes.Boss);

    /// <summary>
    /// With 12 bosses the total is 60 stars.
    /// </summary>
    public override int TotalBounties => StarsPerEnemy * EnemiesOf(EnemyTypes.Boss);
}
