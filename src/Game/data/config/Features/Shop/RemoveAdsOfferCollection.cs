namespace Game.Data.Config.Features.Shop;

/// <summary>The RemoveAdsOffer table: one row.</summary>
public sealed class RemoveAdsOfferCollection : SingleRowTable<RemoveAdsOfferModel>
{
    public RemoveAdsOfferModel GetPack() => dataGroups;
}
