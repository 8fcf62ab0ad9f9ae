namespace Game.Data.Config.Features.Shop;

/// <summary>The RemoveAdsPack table.</summary>
public sealed class RemoveAdsPackCollection : SingleRowTable<RemoveAdsPackModel>
{
}
