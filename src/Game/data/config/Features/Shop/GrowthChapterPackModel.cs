namespace Game.Data.Config.Features.Shop;

/// <summary>A row of the GrowthChapterPack table.</summary>
public class GrowthChapterPackModel : PackTemplateModel
{
}
