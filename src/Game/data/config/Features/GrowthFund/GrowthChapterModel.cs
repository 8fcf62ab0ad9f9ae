namespace Game.Data.Config.Features.GrowthFund;

/// <summary>A track of the GrowthChapter fund.</summary>
public class GrowthChapterModel : GrowthFundModel
{
}
