namespace Game.Data.Config.Features.Shop;

/// <summary>The remove-ads offer and when it shows.</summary>
public class RemoveAdsOfferModel : PackTemplateModel
{
    /// <summary>The offer shows only after more rewarded ads than this were watched.</summary>
    public int minAdsView;

    /// <summary>Days since the account was made before the offer shows.</summary>
    public int liveDayRequired;

    /// <summary>Hours the offer stays on show.</summary>
    public int duration;

    /// <summary>Hours before the offer shows again.</summary>
    public int delayComeback;
}
