using Engine.Hosting;
using Engine.Logging;
using Game.Core.Services;
using Game.Core.UI;

namespace Game.Economy.Ads;

/// <summary>Rewarded ads, played by the ad service chosen at start-up; a reward is paid only from a finished ad.</summary>
public sealed class AdsManager
{
    public const string NotReadyKey = "ads_not_ready";

    private AdsManager()
    {
        Debug.Log("AdsManager: rewarded ads play on the local ad service.");
        // The player starts loading its first ad now.
        _ = Service;
    }

    /// <summary>The one instance of this host, made on first access.</summary>
    public static AdsManager Instance => HostServices.Get(static () => new AdsManager());

    /// <summary>The ad service behind the manager.</summary>
    public static IRewardedAds Service
    {
        get => HostServices.Get<IRewardedAds>(static () => new LocalAdPlayer());
        set => HostServices.Set(value);
    }

    private string? _location;

    /// <summary>The placement name of the next rewarded ad, kept per host.</summary>
    public static string? AdsLocation { get => Instance._location; set => Instance._location = value; }

    /// <summary>
    /// Plays a rewarded ad: <paramref name="onFinish"/> runs only when it was watched to its end, <paramref name="onClose"/>
    /// when the player closed it, <paramref name="onFail"/> when it failed or was not ready (after "ads_not_ready").
    /// With the remove-ads pack bought, or the developer cheat in a developer build, <paramref name="onFinish"/> runs at once.
    /// </summary>
    public static void ShowRewardedVideo(Action? onFinish, Action? onClose = null, Action? onFail = null, string? source = null)
    {
        _ = Instance;
        if ((GameSystems.isCheat && Core.Time.TimeManager.IsTestOffsetAllowed) || Shop.ShopService.IsRemoveAds())
        {
            onFinish?.Invoke();
            return;
        }
        string? placement = AdsLocation;
        bool ended = false;
        Service.Play(placement, result =>
        {
            if (ended) return;
            ended = true;
            switch (result)
            {
                case AdsResult.Finished:
                    CountWatched();
                    onFinish?.Invoke();
                    break;
                case AdsResult.Closed: onClose?.Invoke(); break;
                case AdsResult.NotReady:
                    GameSystems.ShowSimpleMessage(NotReadyKey);
                    onFail?.Invoke();
                    break;
                default: onFail?.Invoke(); break;
            }
        });
    }

    // Every finished ad counts towards the offers that wait for a number of watched ads.
    private static void CountWatched()
    {
        var account = Data.Saves.PlayerDataManager.Account;
        if (account.dataBase.IAACount < int.MaxValue) account.dataBase.IAACount++;
        account.Save();
    }
}
