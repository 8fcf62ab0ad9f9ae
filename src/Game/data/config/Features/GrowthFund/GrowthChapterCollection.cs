namespace Game.Data.Config.Features.GrowthFund;

/// <summary>The GrowthChapter table: the fund's free and premium tracks.</summary>
public sealed class GrowthChapterCollection : ConfigTable<GrowthChapterModel>
{
    public GrowthChapterModel[] GetAll() => dataGroups;
}
