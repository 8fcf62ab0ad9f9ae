namespace Game.Data.Config.Features.Shop;

/// <summary>A row of the JewelPack table.</summary>
public class JewelPackModel : PackTemplateModel
{
}
