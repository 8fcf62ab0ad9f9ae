using Game.Economy.Packs;

namespace Game.Data.Config.Features.Shop;

/// <summary>A pack sold per day, week or month.</summary>
/// <remarks>
/// Its <see cref="purchaseCount"/> shares the sheet column "purchase_count" with the first payment stage of
/// <see cref="PackTemplateModel.purchaseList"/>: the record's own row gives both.
/// </remarks>
public class DailyWeeklyMonthlyPackModel : PackTemplateModel
{
    public PackTypes packType;

    /// <summary>Purchases allowed per period; 0 means no limit.</summary>
    public int purchaseCount;
}
