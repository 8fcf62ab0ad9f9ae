using System.Globalization;
using Engine.Device;
using Game.Core.UI;
using Game.Online;
using EngineTime = Engine.Timing.Time;

namespace Game.Economy.Ads;

/// <summary>
/// The desktop's rewarded ads: an ad is ready <see cref="LoadSeconds"/> of real time after the player starts and after
/// each ad, while the machine is online; it plays as an overlay counting <see cref="PlaySeconds"/> down, then pays.
/// </summary>
/// <remarks>
/// Each watched ad reports its impression ("af_ad_complete", "ad_impression") with the network "Local" and revenue 0.
/// <see cref="Outcome"/> stands in for the network's answer: a finished ad, one closed, one that fails to show (and
/// loads anew) or none ready.
/// </remarks>
public sealed class LocalAdPlayer : IRewardedAds
{
    public const float LoadSeconds = 2f;
    public const float PlaySeconds = 3f;
    public const string Network = "Local";
    public const string AdImpressionEvent = "ad_impression";

    // The first ad loads from the start of the run.
    private double readyAt = LoadSeconds;
    private AdOverlay? showing;
    private string? showingPlacement;
    private Action<AdsResult>? showingEnded;

    /// <summary>How the network answers a shown ad.</summary>
    public AdsResult Outcome { get; set; } = AdsResult.Finished;

    public bool IsReadyVideoAds =>
        GameSystems.IsInternetConnection() && Outcome != AdsResult.NotReady && EngineTime.realtimeSinceStartup >= readyAt;

    public void Play(string? placement, Action<AdsResult> ended)
    {
        ArgumentNullException.ThrowIfNull(ended);
        if (showingEnded is { } earlier && Engine.Objects.EngineObject.IsAliveRef(showing))
        {
            // A second request takes the running ad over: only the last one pays, the earlier one hears it closed.
            showingPlacement = placement;
            showingEnded = ended;
            earlier(AdsResult.Closed);
            return;
        }
        if (!IsReadyVideoAds)
        {
            ended(AdsResult.NotReady);
            return;
        }
        if (Outcome == AdsResult.Failed)
        {
            Reload();
            ended(AdsResult.Failed);
            return;
        }
        showingPlacement = placement;
        showingEnded = ended;
        showing = AdOverlay.Show(PlaySeconds, Finish);
    }

    private void Finish(bool watched)
    {
        var ended = showingEnded;
        showing = null;
        showingEnded = null;
        Reload();
        if (ended == null) return;
        if (!watched || Outcome == AdsResult.Closed)
        {
            ended(AdsResult.Closed);
            return;
        }
        ReportImpression(showingPlacement);
        ended(AdsResult.Finished);
    }

    private void Reload() => readyAt = EngineTime.realtimeSinceStartup + LoadSeconds;

    private static void ReportImpression(string? placement)
    {
        const double Revenue = 0;
        TrackingService.Send(AttributionEvent.af_ad_complete, new AttributionEventConfig
        {
            player_id = DeviceInfo.deviceUniqueIdentifier,
            ads_type = "reward_ads",
            ads_network = Network,
            ad_location = AdsManager.AdsLocation ?? "",
            revenue = Revenue.ToString("F20", CultureInfo.CurrentCulture),
            currency = "USD",
        });
        TrackingService.Send(AdImpressionEvent, new Dictionary<string, object>(StringComparer.Ordinal)
        {
            ["ad_platform"] = Network,
            ["ad_source"] = Network,
            ["ad_unit_name"] = MediationConstant.RewardedUnitId,
            ["ad_format"] = "REWARDED",
            ["placement"] = placement ?? "",
            ["value"] = Revenue,
            ["currency"] = "USD",
        });
    }
}
