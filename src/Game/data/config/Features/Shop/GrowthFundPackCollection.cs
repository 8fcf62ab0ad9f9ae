using Game.Economy.Growth;

namespace Game.Data.Config.Features.Shop;

/// <summary>The GrowthFundPack table: one pack per fund.</summary>
public sealed class GrowthFundPackCollection : ConfigTable<GrowthFundPackModel>
{
    /// <summary>The first pack of the fund; null when none has it.</summary>
    public GrowthFundPackModel? GetPack(GrowthFundTypes type)
    {
        foreach (var row in dataGroups)
            if (row != null && row.type == type) return row;
        return null;
    }
}
