namespace Game.Data.Config.Features.Shop;

/// <summary>A row of the DailyFreeRewards table.</summary>
public class DailyFreeRewardsModel : PackTemplateModel
{
}
