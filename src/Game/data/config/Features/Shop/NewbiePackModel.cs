namespace Game.Data.Config.Features.Shop;

/// <summary>A row of the NewbiePack table.</summary>
public class NewbiePackModel : PackTemplateModel
{
}
