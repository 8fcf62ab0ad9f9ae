namespace Game.Data.Config.Features.GrowthFund;

/// <summary>The GrowthChapter table.</summary>
public sealed class GrowthChapterCollection : ConfigTable<GrowthChapterModel>
{
}
