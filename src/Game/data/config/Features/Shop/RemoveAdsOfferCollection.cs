namespace Game.Data.Config.Features.Shop;

/// <summary>The RemoveAdsOffer table.</summary>
public sealed class RemoveAdsOfferCollection : SingleRowTable<RemoveAdsOfferModel>
{
}
