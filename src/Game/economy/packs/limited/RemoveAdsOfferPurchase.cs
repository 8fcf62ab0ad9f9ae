using Game.Data.Config;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs.Limited;

/// <summary>The remove-ads offer's widget, counting down to its window's end.</summary>
public sealed class RemoveAdsOfferPurchase : OfferPackPurchase
{
    protected override PackTemplateModel? Row => LimitedOfferManager.RemoveAdsOfferPack;

    protected override long? WindowEnd => LimitedOfferManager.RemoveAdsOfferEnd is > 0 and var end ? end : null;

    protected override Features OfferScreen => Features.RemoveAdsOffer;
}
