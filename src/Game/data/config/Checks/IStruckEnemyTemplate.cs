namespace Game.Data.Config.Checks;

/// <summary>A skill template whose class publishes the enemy its exploding projectile struck, which split volleys pass through.</summary>
public interface IStruckEnemyTemplate
{
}
