namespace Game.Data.Config.Features.Shop;

/// <summary>The GrowthChapterPack table: one row.</summary>
public sealed class GrowthChapterPackCollection : SingleRowTable<GrowthChapterPackModel>
{
    public GrowthChapterPackModel GetPack() => dataGroups;
}
