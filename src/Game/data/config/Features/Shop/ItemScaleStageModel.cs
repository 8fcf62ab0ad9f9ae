namespace Game.Data.Config.Features.Shop;

/// <summary>Hero-orb and scroll bonuses for a band of highest cleared normal stages.</summary>
public sealed class ItemScaleStageModel
{
    /// <summary>The row's position in the sheet.</summary>
    public int id;

    /// <summary>[first, last] stage of the band, both included.</summary>
    public int[]? rangeStageId;

    public List<ItemItemScaleStageDetailModel>? heroOrbBonus;

    public List<ItemItemScaleStageDetailModel>? scrollBonus;
}
