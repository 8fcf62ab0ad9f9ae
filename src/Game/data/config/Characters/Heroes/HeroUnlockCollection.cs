using Game.Data.Rewards;

namespace Game.Data.Config.Characters.Heroes;

/// <summary>How each hero is obtained.</summary>
public sealed class HeroUnlockCollection : ConfigTable<HeroUnlockModel>
{
    /// <summary>The first row of the hero, or the all-zero row.</summary>
    public HeroUnlockModel GetByHeroId(int heroId)
    {
        foreach (var row in dataGroups)
            if (row.heroId == heroId) return row;
        return default;
    }

    /// <summary>The prices of the hero's unlock; null when the hero has no row.</summary>
    public Resource[]? GetResourceUnlock(int heroId) => GetByHeroId(heroId).resourceRequired;
}
