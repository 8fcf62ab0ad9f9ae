using Engine.Graphics;
using Game.Data.Saves.Services;

namespace Game.Heroes;

/// <summary>What the player's resources ask of the hero features: a granted hero's book entries and hero portraits.</summary>
public sealed class HeroServices : IHeroServices
{
    public void SetDiscoveryHero(int heroId) => CollectionService.SetDiscoveryHero(heroId);

    public Sprite? GetHeroImage(int heroId) => Roster.HeroesManager.GetHeroImage(heroId);
}
