using Game.Data.Rewards;

namespace Game.Data.Config.Characters.Heroes;

/// <summary>What a duplicate hero turns into.</summary>
public sealed class HeroConvertCollection : ConfigTable<HeroConvertModel>
{
    private readonly RowIndex<HeroConvertModel, int> byHeroId = new(static row => row.heroId);

    /// <summary>The resources of the first row of the hero; null when the hero has no row, so no conversion happens.</summary>
    public Resource[]? GetResourceByHeroId(int heroId) => byHeroId.TryGet(dataGroups, heroId, out var row) ? row.resource : null;
}
