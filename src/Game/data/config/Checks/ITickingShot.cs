namespace Game.Data.Config.Checks;

/// <summary>What the data check asks of a projectile template: a pulse shot that another skill can make tick its explosions.</summary>
public interface ITickingShot
{
}
