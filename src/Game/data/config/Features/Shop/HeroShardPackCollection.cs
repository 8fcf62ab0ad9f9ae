namespace Game.Data.Config.Features.Shop;

/// <summary>The hero shard packs.</summary>
public sealed class HeroShardPackCollection : ConfigTable<HeroShardPackModel>
{
    /// <summary>The first pack with that pack id; null when there is none.</summary>
    public HeroShardPackModel? GetById(int id)
    {
        foreach (var row in dataGroups)
            if (row != null && row.id == id) return row;
        return null;
    }

    /// <summary>The first pack of the hero; null when there is none.</summary>
    public HeroShardPackModel? GetByHeroId(int heroId)
    {
        foreach (var row in dataGroups)
            if (row != null && row.heroId == heroId) return row;
        return null;
    }
}
