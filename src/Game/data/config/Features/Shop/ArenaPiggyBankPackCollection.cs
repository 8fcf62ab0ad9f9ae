namespace Game.Data.Config.Features.Shop;

/// <summary>The arena's piggy bank pack, bought in the store.</summary>
public sealed class ArenaPiggyBankPackCollection : SingleRowTable<ArenaPiggyBankPackModel>
{
    /// <summary>The one pack, shared; null when the table is empty.</summary>
    public ArenaPiggyBankPackModel? GetPack() => dataGroups;
}
