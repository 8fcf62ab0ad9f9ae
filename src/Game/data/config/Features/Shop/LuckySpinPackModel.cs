namespace Game.Data.Config.Features.Shop;

/// <summary>A row of the LuckySpinPack table.</summary>
public class LuckySpinPackModel : PackTemplateModel
{
}
