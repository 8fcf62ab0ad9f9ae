namespace Game.Data.Config.Features.GrowthFund;

/// <summary>A track of the GrowthChapter2 fund.</summary>
public class GrowthChapter2Model : GrowthFundModel
{
}
