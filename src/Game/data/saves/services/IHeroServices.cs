using Engine.Graphics;

namespace Game.Data.Saves.Services;

/// <summary>What the player's resources need of the hero features: the collection book's discovery and hero portraits.</summary>
public interface IHeroServices
{
    /// <summary>Marks the hero's default skills and passives as discovered in the collection book.</summary>
    void SetDiscoveryHero(int heroId);

    /// <summary>The hero's portrait; null when there is none.</summary>
    Sprite? GetHeroImage(int heroId);
}
