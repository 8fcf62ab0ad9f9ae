namespace Game.Data.Config.Features.Shop;

/// <summary>The DurationPack table.</summary>
public sealed class DurationPackCollection : ConfigTable<DurationPackModel>
{
    private readonly RowIndex<DurationPackModel, int> byId = new(static row => row.id);

    /// <summary>The first row of the pack; null when none has it.</summary>
    public DurationPackModel? GetById(int packId) => byId.Find(dataGroups, packId);

    /// <summary>A new array of the packs that have a renew pack, in table order.</summary>
    public DurationPackModel[] GetAllMainPacks() => dataGroups.Where(row => row != null && row.renewPackId != 0).ToArray();

    /// <summary>The renew pack of <paramref name="packId"/>; null when that pack has no row or no renew pack row.</summary>
    public DurationPackModel? GetRenewPack(int packId) => GetById(packId) is { } pack ? GetById(pack.renewPackId) : null;
}
