namespace Game.Data.Config.Features.Shop;

/// <summary>The remove-ads pack; its product id marks the purchase the battle and the ads look for.</summary>
public sealed class RemoveAdsPackCollection : SingleRowTable<RemoveAdsPackModel>
{
}
