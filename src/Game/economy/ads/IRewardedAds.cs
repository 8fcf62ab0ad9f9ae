namespace Game.Economy.Ads;

/// <summary>Plays rewarded ads. The completion action runs only when the service has verified that the ad was watched
/// to its end; a closed, failed or unavailable ad never runs it.</summary>
public interface IRewardedAds
{
    /// <summary>Plays one ad for <paramref name="placement"/>; <paramref name="onVerifiedFinish"/> runs once, after a verified finish.</summary>
    void Show(string placement, Action onVerifiedFinish);
}
