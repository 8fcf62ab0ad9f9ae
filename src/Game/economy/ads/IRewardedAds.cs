namespace Game.Economy.Ads;

/// <summary>The ad service: plays one rewarded ad and reports, once, how it ended.</summary>
public interface IRewardedAds
{
    void Play(string? placement, Action<AdsResult> ended);
}
