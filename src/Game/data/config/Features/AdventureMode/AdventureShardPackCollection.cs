namespace Game.Data.Config.Features.AdventureMode;

/// <summary>The hero shard packs of the adventure events, one per event hero.</summary>
public sealed class AdventureShardPackCollection : ConfigTable<AdventureShardPackModel>
{
    private readonly RowIndex<AdventureShardPackModel, int> byHeroId = new(static row => row.heroId);

    public AdventureShardPackModel[] GetAllPacks() => dataGroups;

    /// <summary>The first pack of that hero; null when none has it.</summary>
    public AdventureShardPackModel? GetPackByHeroId(int heroId) => byHeroId.Find(dataGroups, heroId);
}
