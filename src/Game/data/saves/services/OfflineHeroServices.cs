using Engine.Graphics;

namespace Game.Data.Saves.Services;

/// <summary>Before the hero features exist: no collection book to mark and no portraits.</summary>
public sealed class OfflineHeroServices : IHeroServices
{
    public void SetDiscoveryHero(int heroId)
    {
    }

    public Sprite? GetHeroImage(int heroId) => null;
}
