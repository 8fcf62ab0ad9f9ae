namespace Game.Data.Config.Checks;

/// <summary>What the data check asks of a projectile template: whether it moves along its facing by itself.</summary>
public interface IMovingShot
{
    bool MovesByItself { get; }
}
