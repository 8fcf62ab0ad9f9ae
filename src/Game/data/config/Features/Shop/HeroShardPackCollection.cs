namespace Game.Data.Config.Features.Shop;

/// <summary>The hero shard packs.</summary>
public sealed class HeroShardPackCollection : ConfigTable<HeroShardPackModel>
{
    private readonly RowIndex<HeroShardPackModel, int> byId = new(static row => row.id);
    private readonly RowIndex<HeroShardPackModel, int> byHeroId = new(static row => row.heroId);

    /// <summary>The first pack with that pack id; null when there is none.</summary>
    public HeroShardPackModel? GetById(int id) => byId.Find(dataGroups, id);

    /// <summary>The first pack of the hero; null when there is none.</summary>
    public HeroShardPackModel? GetByHeroId(int heroId) => byHeroId.Find(dataGroups, heroId);
}
