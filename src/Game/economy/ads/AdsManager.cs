using Engine.Hosting;
using Engine.Logging;

using Game.Core.Services;

namespace Game.Economy.Ads;

/// <summary>Rewarded ads, through the host's <see cref="IRewardedAds"/> (on the desktop the local one).</summary>
public sealed class AdsManager
{
    private AdsManager() => Debug.Log("AdsManager: ads play on the local ad service.");

    /// <summary>The one instance of this host, made on first access.</summary>
    public static AdsManager Instance => HostServices.Get(static () => new AdsManager());

    /// <summary>The service that plays the ads.</summary>
    public static IRewardedAds Service
    {
        get => HostServices.Get<IRewardedAds>(static () => new LocalRewardedAds());
        set => HostServices.Set(value);
    }

    /// <summary>Where the next ad is shown, named for analytics.</summary>
    public string AdsLocation { get; set; } = "";

    /// <summary>Plays a rewarded ad at <see cref="AdsLocation"/>; <paramref name="onCompleted"/> runs only after its verified finish.</summary>
    public void ShowRewardedVideo(Action onCompleted) => Service.Show(AdsLocation, onCompleted);
}
