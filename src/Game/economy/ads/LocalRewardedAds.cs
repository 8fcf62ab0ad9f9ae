
namespace Game.Economy.Ads;

/// <summary>The desktop's ads: a modal "ad playing" panel for a second and a half of real time, then the set outcome.</summary>
public sealed class LocalRewardedAds : IRewardedAds
{
    public const float PlaySeconds = 1.5f;

    /// <summary>How every ad ends; a not-ready ad shows no panel.</summary>
    public AdsResult Outcome { get; set; } = AdsResult.Finished;

    public void Play(string? placement, Action<AdsResult> ended)
    {
        if (Outcome == AdsResult.NotReady)
        {
            ended(AdsResult.NotReady);
            return;
        }
        var outcome = Outcome;
        AdPlayingPanel.Show(PlaySeconds, () => ended(outcome));
    }
}
