using Engine.Events;
using Engine.Hosting;
using Game.Core.Services;

namespace Game.Core.Time;

/// <summary>The time service's state on the running host, so every test host starts with fresh clocks.</summary>
internal sealed class TimeManagerState
{
    public static TimeManagerState Current => HostServices.State<TimeManagerState>();

    public IClock Clock = new SystemClock();

    public ITestOffsetSource TestOffsetSource = new MemoryTestOffsetSource();

    // The single switch in front of the test offset. Release builds ignore a stored offset until the
    // test-device check of the online tools turns this on.
#if DEBUG
    public bool IsTestOffsetAllowed = true;
#else
    public bool IsTestOffsetAllowed = false;
#endif

    public long BonusTimeNow;

    public DateTime OnlineTime;

    public long StartOnlineLocalTime;

    public long StartOnlineTime;

    /// <summary>Engine real time (monotonic) at the last sync; the online clock counts on from it.</summary>
    public double StartOnlineRealtime;

    public bool HasOnlineSync;

    public bool? IsOnline;

    /// <summary>Online time of the last sync from a trusted (web) source, and the real time it was taken at.</summary>
    public long? TrustedTime;

    public double TrustedRealtime;

    public readonly CallbackList<Action> NextDayActions = new();

    public readonly CallbackList<Action> NextWeekActions = new();

    public readonly CallbackList<Action> NextMonthActions = new();

    public BoundaryWatcher? Watcher;

    public TimeManagerState() => OnlineTime = Clock.UtcNow;

    public static double Realtime => EngineContext.Current.Time.RealtimeSinceStartup;
}
