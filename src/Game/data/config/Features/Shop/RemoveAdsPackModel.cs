namespace Game.Data.Config.Features.Shop;

/// <summary>A row of the RemoveAdsPack table.</summary>
public class RemoveAdsPackModel : PackTemplateModel
{
}
