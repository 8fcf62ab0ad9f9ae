using Game.Data.Rewards;

namespace Game.Data.Config.Characters.Heroes;

/// <summary>What a duplicate hero turns into.</summary>
public sealed class HeroConvertCollection : ConfigTable<HeroConvertModel>
{
    /// <summary>The resources of the first row of the hero; null when the hero has no row, so no conversion happens.</summary>
    public Resource[]? GetResourceByHeroId(int heroId)
    {
        foreach (var row in dataGroups)
            if (row != null && row.heroId == heroId) return row.resource;
        return null;
    }
}
