namespace Game.Data.Config.Features.Shop;

/// <summary>The LuckySpinPack table.</summary>
public sealed class LuckySpinPackCollection : ConfigTable<LuckySpinPackModel>
{
}
