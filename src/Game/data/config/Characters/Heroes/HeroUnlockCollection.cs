using Game.Data.Rewards;

namespace Game.Data.Config.Characters.Heroes;

/// <summary>How each hero is obtained.</summary>
public sealed class HeroUnlockCollection : ConfigTable<HeroUnlockModel>
{
    private readonly RowIndex<HeroUnlockModel, int> byHeroId = new(static row => row.heroId);

    /// <summary>The first row of the hero, or the all-zero row.</summary>
    public HeroUnlockModel GetByHeroId(int heroId) => byHeroId.Find(dataGroups, heroId);

    /// <summary>The prices of the hero's unlock; null when the hero has no row.</summary>
    public Resource[]? GetResourceUnlock(int heroId) => GetByHeroId(heroId).resourceRequired;
}
