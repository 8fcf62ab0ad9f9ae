namespace Game.Data.Config.Features.Shop;

/// <summary>The ArenaPiggyBankPack table.</summary>
public sealed class ArenaPiggyBankPackCollection : SingleRowTable<ArenaPiggyBankPackModel>
{
}
