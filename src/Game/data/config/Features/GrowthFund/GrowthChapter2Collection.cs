namespace Game.Data.Config.Features.GrowthFund;

/// <summary>The GrowthChapter2 table.</summary>
public sealed class GrowthChapter2Collection : ConfigTable<GrowthChapter2Model>
{
}
