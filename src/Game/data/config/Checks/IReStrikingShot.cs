namespace Game.Data.Config.Checks;

/// <summary>What the data check asks of a projectile template: a shell whose hit box a passive can set off again where it ended.</summary>
public interface IReStrikingShot
{
}
