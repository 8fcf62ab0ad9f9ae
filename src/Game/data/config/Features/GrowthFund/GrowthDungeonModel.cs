namespace Game.Data.Config.Features.GrowthFund;

/// <summary>A track of the GrowthDungeon fund.</summary>
public class GrowthDungeonModel : GrowthFundModel
{
}
