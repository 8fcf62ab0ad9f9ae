namespace Game.Data.Config.Features.Shop;

/// <summary>The LuckySpinPack table: the first row doubles the online rewards.</summary>
public sealed class LuckySpinPackCollection : ConfigTable<LuckySpinPackModel>
{
    public LuckySpinPackModel[] GetPacks() => dataGroups;
}
