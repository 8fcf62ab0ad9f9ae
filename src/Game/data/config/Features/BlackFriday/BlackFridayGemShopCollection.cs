namespace Game.Data.Config.Features.BlackFriday;

/// <summary>The BlackFridayGemShop table.</summary>
public sealed class BlackFridayGemShopCollection : ConfigTable<BlackFridayGemShopModel>
{
    /// <summary>The items of the first row of the group.</summary>
    /// <exception cref="InvalidOperationException">No row has the group id.</exception>
    public BlackFridayGemShopDetailModel[] GetItemsByGrpId(int grpId)
    {
        foreach (var row in dataGroups)
            if (row != null && row.groupId == grpId) return row.shops ?? Array.Empty<BlackFridayGemShopDetailModel>();
        throw new InvalidOperationException($"BlackFridayGemShop: no group {grpId}.");
    }
}
