namespace Game.Data.Config.Features.Shop;

/// <summary>A row of the ArenaPiggyBankPack table.</summary>
public class ArenaPiggyBankPackModel : PackTemplateModel
{
}
