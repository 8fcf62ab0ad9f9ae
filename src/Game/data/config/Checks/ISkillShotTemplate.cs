using Engine.Objects;

namespace Game.Data.Config.Checks;

/// <summary>What the data check asks of a skill template: the projectile template its skill shows.</summary>
public interface ISkillShotTemplate
{
    GameObject? ShotTemplate { get; }

    /// <summary>Whether its projectiles keep their own tag instead of taking their owner's.</summary>
    bool KeepsTag => false;
}
