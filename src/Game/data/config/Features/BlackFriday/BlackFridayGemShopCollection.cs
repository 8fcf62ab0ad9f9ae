namespace Game.Data.Config.Features.BlackFriday;

/// <summary>The BlackFridayGemShop table.</summary>
public sealed class BlackFridayGemShopCollection : ConfigTable<BlackFridayGemShopModel>
{
    private readonly RowIndex<BlackFridayGemShopModel, int> byGroupId = new(static row => row.groupId);

    /// <summary>The items of the first row of the group.</summary>
    /// <exception cref="InvalidOperationException">No row has the group id.</exception>
    public BlackFridayGemShopDetailModel[] GetItemsByGrpId(int grpId) => byGroupId.TryGet(dataGroups, grpId, out var row)
        ? row.shops ?? Array.Empty<BlackFridayGemShopDetailModel>()
        : throw new InvalidOperationException($"BlackFridayGemShop: no group {grpId}.");
}
