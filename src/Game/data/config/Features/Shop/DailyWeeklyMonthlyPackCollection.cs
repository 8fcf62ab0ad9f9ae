namespace Game.Data.Config.Features.Shop;

/// <summary>The DailyWeeklyMonthlyPack table.</summary>
public sealed class DailyWeeklyMonthlyPackCollection : ConfigTable<DailyWeeklyMonthlyPackModel>
{
}
