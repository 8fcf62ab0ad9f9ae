namespace Game.Data.Config.Features.GrowthFund;

/// <summary>A row of the GrowthChapter table.</summary>
/// <remarks>Only its key column so far; the feature that reads this table adds the rest of the row.</remarks>
public class GrowthChapterModel
{
}
