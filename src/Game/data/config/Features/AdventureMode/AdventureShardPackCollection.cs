namespace Game.Data.Config.Features.AdventureMode;

/// <summary>The hero shard packs of the adventure events, one per event hero.</summary>
public sealed class AdventureShardPackCollection : ConfigTable<AdventureShardPackModel>
{
    public AdventureShardPackModel[] GetAllPacks() => dataGroups;

    /// <summary>The first pack of that hero; null when none has it.</summary>
    public AdventureShardPackModel? GetPackByHeroId(int heroId)
    {
        foreach (var row in dataGroups)
            if (row != null && row.heroId == heroId) return row;
        return null;
    }
}
