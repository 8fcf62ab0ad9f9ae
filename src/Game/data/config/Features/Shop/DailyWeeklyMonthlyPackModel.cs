namespace Game.Data.Config.Features.Shop;

/// <summary>A row of the DailyWeeklyMonthlyPack table.</summary>
public class DailyWeeklyMonthlyPackModel : PackTemplateModel
{
}
