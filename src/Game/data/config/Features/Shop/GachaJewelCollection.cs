namespace Game.Data.Config.Features.Shop;

/// <summary>The GachaJewel table: one record.</summary>
public sealed class GachaJewelCollection : SingleRowTable<GachaJewelModel>
{
    /// <summary>The first pool entry of that jewel; an empty entry when none.</summary>
    public GachaJewelDetailModel GetByJewelId(int jewelId)
    {
        foreach (var entry in dataGroups.details ?? Array.Empty<GachaJewelDetailModel>())
            if (entry != null && entry.jewelId == jewelId) return entry;
        return new GachaJewelDetailModel();
    }
}
