using Game.Core.Services;
namespace Game.Online;

/// <summary>What the online stand-ins remember for one engine host.</summary>
internal sealed class OnlineState
{
    public bool TrackingReady;
    public readonly List<TrackingEvent> TrackedEvents = new();
    public bool DocumentStoreStarted;
    public DocumentStoreClient? DocumentStore;
    public string appVersionRemote = "";
    public bool RemoteConfigLoaded;
    public bool AnalyticsUploaded;
    public DocumentStoreStatus WaitingStatus = DocumentStoreStatus.None;
    public bool giftCodeEnable;
    public bool FirstCheckOfRun;
    public bool IsAd;
    public AdminModel? AdData;
    public readonly List<string> DevicesTest = new();
    public readonly List<RankingUpdate> RankingUpdates = new();
    public readonly List<PlayerDataPush> Pushes = new();
    public readonly Dictionary<int, List<RankingModel>> CampaignNormalRankingCached = new();
    public readonly Dictionary<int, List<RankingModel>> CampaignHardRankingCached = new();
#if DEBUG
    public ITestDeviceCheck TestDeviceCheck = new ListedTestDevices();
#else
    // Release builds never take a tester's word from the client.
    public ITestDeviceCheck TestDeviceCheck = new NoTestDevices();
#endif

    public static OnlineState Current => HostServices.State<OnlineState>();
}
