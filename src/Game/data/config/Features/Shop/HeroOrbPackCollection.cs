namespace Game.Data.Config.Features.Shop;

/// <summary>The HeroOrbPack table.</summary>
public sealed class HeroOrbPackCollection : ConfigTable<HeroOrbPackModel>
{
}
