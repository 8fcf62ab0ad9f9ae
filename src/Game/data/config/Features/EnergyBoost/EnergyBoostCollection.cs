using Game.Data.Rewards;

namespace Game.Data.Config.Features.EnergyBoost;

/// <summary>The energy refill packs.</summary>
public sealed class EnergyBoostCollection : ConfigTable<EnergyBoostModel>
{
    /// <summary>The first pack whose first way of payment is <paramref name="purchaseType"/>; null when none is.</summary>
    /// <remarks>A row without a way of payment matches nothing rather than failing the lookup.</remarks>
    public EnergyBoostModel? GetDataByPurchaseType(PurchaseType purchaseType)
    {
        foreach (var row in dataGroups)
            if (row?.purchaseList is { Length: > 0 } list && list[0].purchaseType == purchaseType) return row;
        return null;
    }

    /// <summary>The first pack with that id; null when none has it.</summary>
    public EnergyBoostModel? GetById(int packId)
    {
        foreach (var row in dataGroups)
            if (row != null && row.id == packId) return row;
        return null;
    }
}
