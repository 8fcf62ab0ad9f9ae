namespace Game.Data.Config.Features.GrowthFund;

/// <summary>The GrowthChapter2 table: the fund's free and premium tracks.</summary>
public sealed class GrowthChapter2Collection : ConfigTable<GrowthChapter2Model>
{
    public GrowthChapter2Model[] GetAll() => dataGroups;
}
