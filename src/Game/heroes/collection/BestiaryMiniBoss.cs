/*
 * Reports the Elite category, whose key differs from its enemy class: the book and the enemy table
 * are both asked for MiniBoss.
 */
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Collection;

/// <summary>The bestiary's elites: counters over enemies of the class MiniBoss.</summary>
public sealed class BestiaryMiniBoss : BaseBestiary
{
    public BestiaryMiniBoss() => type = ItemCollectionType.Elite;

    public override int NumberDiscovered => Book.GetDiscovered(EnemyTypes.MiniBoss);

    public override int TotalDiscovered => EnemiesOf(EnemyTypes.MiniBoss);

    public override int NumberBounties => Book.GetBounty(EnemyTypes.MiniBoss);

    /// <summary>
    /// With 8 listed mini-bosses the total is 40 stars.
    /// </summary>
    public override int TotalBounties => StarsPerEnemy * EnemiesOf(EnemyTypes.MiniBoss);
}
