namespace Game.Data.Config.Features.Shop;

/// <summary>The GrowthChapterPack table.</summary>
public sealed class GrowthChapterPackCollection : SingleRowTable<GrowthChapterPackModel>
{
}
