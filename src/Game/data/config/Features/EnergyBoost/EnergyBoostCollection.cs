using Game.Data.Rewards;

namespace Game.Data.Config.Features.EnergyBoost;

/// <summary>The energy refill packs.</summary>
public sealed class EnergyBoostCollection : ConfigTable<EnergyBoostModel>
{
    private readonly RowIndex<EnergyBoostModel, int> byId = new(static row => row.id);
    private readonly RowIndex<EnergyBoostModel, PurchaseType> byFirstPurchaseType =
        new(static row => row.purchaseList![0].purchaseType, include: static row => row.purchaseList is { Length: > 0 });

    /// <summary>The first pack whose first way of payment is <paramref name="purchaseType"/>; null when none is.</summary>
    /// <remarks>A row without a way of payment matches nothing rather than failing the lookup.</remarks>
    public EnergyBoostModel? GetDataByPurchaseType(PurchaseType purchaseType) => byFirstPurchaseType.Find(dataGroups, purchaseType);

    /// <summary>The first pack with that id; null when none has it.</summary>
    public EnergyBoostModel? GetById(int packId) => byId.Find(dataGroups, packId);
}
