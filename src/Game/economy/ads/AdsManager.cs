using Engine.Hosting;
using Engine.Logging;

using Game.Core.Services;

namespace Game.Economy.Ads;

/// <summary>Rewarded ads. No ad service exists on the desktop: the one instance only logs that it was made.</summary>
public sealed class AdsManager
{
    private AdsManager() => Debug.Log("AdsManager: stand-in; no ad service is started.");

    /// <summary>The one instance of this host, made on first access.</summary>
    public static AdsManager Instance => HostServices.Get(static () => new AdsManager());
}
