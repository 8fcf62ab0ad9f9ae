namespace Game.Data.Config.Features.Shop;

/// <summary>The arena's piggy bank pack: a store pack with no fields of its own.</summary>
public class ArenaPiggyBankPackModel : PackTemplateModel
{
}
