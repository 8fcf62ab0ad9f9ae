using Game.Economy.Growth;

namespace Game.Data.Config.Features.Shop;

/// <summary>The GrowthFundPack table: one pack per fund.</summary>
public sealed class GrowthFundPackCollection : ConfigTable<GrowthFundPackModel>
{
    private readonly RowIndex<GrowthFundPackModel, GrowthFundTypes> byType = new(static row => row.type);

    /// <summary>The first pack of the fund; null when none has it.</summary>
    public GrowthFundPackModel? GetPack(GrowthFundTypes type) => byType.Find(dataGroups, type);
}
