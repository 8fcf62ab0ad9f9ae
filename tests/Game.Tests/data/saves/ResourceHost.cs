using Engine.Hosting;
using Engine.Logging;
using Engine.Storage;
using Game.Core.Time;
using Game.Data.Saves;
using Game.Data.Saves.Services;

namespace Game.Tests.Data.Saves;

/// <summary>
/// A headless host with the game's shipped tables, a fake clock, recording stand-ins for quests, toasts and
/// analytics, and the game's save modules. The settings store is in memory unless a data folder is given.
/// </summary>
internal sealed class ResourceHost : IDisposable
{
    public static readonly DateTime Start = new(2024, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    public ResourceHost(string? dataDirectory = null, Action? beforeInit = null)
    {
        var options = new EngineOptions
        {
            DataDirectory = dataDirectory ?? TempFolder.NewPath(),
        };
        Host = new HeadlessHost(options);
        if (dataDirectory == null) Host.Context.Services.Set<ISettingsStore>(new MemorySettingsStore());
        TimeManager.Clock = Clock;
        DataServices.Toasts = Toasts;
        DataServices.Quests = Quests;
        DataServices.Analytics = Analytics;
        DataServices.EnergyBonuses = Bonuses;
        beforeInit?.Invoke();
        DataPlayer.Init();
    }

    public HeadlessHost Host { get; }

    public FakeClock Clock { get; } = new(Start);

    public RecordingToasts Toasts { get; } = new();

    public RecordingQuests Quests { get; } = new();

    public LocalAnalyticsSink Analytics { get; } = new();

    public FakeEnergyBonuses Bonuses { get; } = new();

    public MemoryLogSink Log => Host.Log;

    public ISettingsStore Store => Host.Context.Services.Get<ISettingsStore>();

    public static PlayerResource Resource => PlayerDataManager.PlayerResource;

    /// <summary>Counts the emits of <paramref name="eventName"/> from now on.</summary>
    public Func<int> Count(string eventName)
    {
        int count = 0;
        Host.Context.Events.Subscribe(eventName, () => count++);
        return () => count;
    }

    /// <summary>Moves the clock on and lets one frame run, so a waiting loop can wake.</summary>
    public void Pass(long seconds)
    {
        Clock.AdvanceSeconds(seconds);
        Host.Step();
    }

    public void Dispose() => Host.Dispose();
}
