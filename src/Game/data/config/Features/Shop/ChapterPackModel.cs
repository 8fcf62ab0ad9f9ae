namespace Game.Data.Config.Features.Shop;

/// <summary>A row of the ChapterPack table.</summary>
public class ChapterPackModel : PackTemplateModel
{
}
