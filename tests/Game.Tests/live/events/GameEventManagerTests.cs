/*
 * Checks the event schedule from three sides: which entry answers for an event in test mode, when
 * an event counts as open, and how documents arrive from the server. The first two groups put
 * entries in by SetEvent under a plain ResourceHost. The server tests run an OnlineHost instead
 * and step it until a callback or the loaded announcement has fired, because a load finishes some
 * frames after it is asked for. GameEventManager is reached through static members, so each test
 * creates its host before touching it.
 */
using System.Text.Json.Nodes;
using Engine.Hosting;
using Game.Core.Time;
using Game.Core.UI;
using Game.Live.Events;
using Game.Online;
using Game.Tests.Data.Saves;
using Game.Tests.Online.Backend;
using Server.Documents;

namespace Game.Tests.Live.Events;

/// <summary>The schedule of timed events: the test twins, the window rule, and loads and refreshes against the game's server.</summary>
public sealed class GameEventManagerTests
{
    /// <summary>
    /// The windows below are offsets in seconds from this instant. The cases at offset 0 hold
    /// because the host's clock still stands at its start when IsOpen is asked.
    /// </summary>
    private static readonly long Now = UnixTime.ToSeconds(ResourceHost.Start);

    /// <summary>
    /// With test mode on, asking for Adventure must give AdventureTest and the id
    /// "AdventureTest-run". LuckyDraw answers for itself even then, and with test mode off nothing
    /// is exchanged.
    /// </summary>
    [Theory]
    [InlineData(true, GameEvents.Adventure, GameEvents.AdventureTest)]
    [InlineData(true, GameEvents.BlackFriday, GameEvents.BlackFridayTest)]
    [InlineData(true, GameEvents.LuckyDraw, GameEvents.LuckyDraw)]
    [InlineData(true, GameEvents.AdventureTest, GameEvents.AdventureTest)]
    [InlineData(false, GameEvents.Adventure, GameEvents.Adventure)]
    [InlineData(false, GameEvents.AdventureTest, GameEvents.AdventureTest)]
    public void TestModeAnswersEachLiveEventFromItsTwin(bool testMode, GameEvents asked, GameEvents answered)
    {
        using var host = new ResourceHost();
        GameSystems.Cheat.EventTestMode = testMode;
        // Each event gets an id built from its own name, so a wrong conversion shows up as another
        // event's id rather than as a missing entry.
        foreach (var e in Enum.GetValues<GameEvents>()) GameEventManager.SetEvent(e, new GameEventModel { EventId = e + "-run" });

        Assert.Equal(answered, GameEventManager.ConvertEvent(asked));
        // Converting twice must equal converting once, so a caller may pass on an event that was
        // already converted.
        Assert.Equal(answered, GameEventManager.ConvertEvent(GameEventManager.ConvertEvent(asked)));
        Assert.Equal(answered + "-run", GameEventManager.GetEvent(asked)!.EventId);
    }

    /// <summary>
    /// The columns are a label, the type, the switch, the start and end offsets, and the expected
    /// answer. Both ends of a custom window belong to it: 0 to 100 and -100 to 0 are open, while 1
    /// to 100 and -100 to -1 are closed. The weekly event is open with a window that starts 500
    /// seconds later, so its switch decides and its times do not.
    /// </summary>
    public static TheoryData<string, GameEventTypes, bool, long, long, bool> Windows => new()
    {
        { "custom at its start", GameEventTypes.Custom, true, 0, 100, true },
        { "custom at its end", GameEventTypes.Custom, true, -100, 0, true },
        { "custom a second before its start", GameEventTypes.Custom, true, 1, 100, false },
        { "custom a second after its end", GameEventTypes.Custom, true, -100, -1, false },
        { "custom switched off inside its window", GameEventTypes.Custom, false, -100, 100, false },
        { "weekly switched on", GameEventTypes.WeekLoop, true, 500, 600, true },
        { "weekly switched off", GameEventTypes.WeekLoop, false, -100, 100, false },
        { "monthly", GameEventTypes.MonthLoop, true, -100, 100, false },
        { "yearly", GameEventTypes.YearLoop, true, -100, 100, false },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void TheWindowRuleOpensOnlyCustomAndWeeklyEvents(string window, GameEventTypes type, bool isOpen, long startOffset, long endOffset, bool open)
    {
        using var host = new ResourceHost();
        GameEventManager.SetEvent(GameEvents.Arena, Document(type, isOpen, Now + startOffset, Now + endOffset));
        // The comparison is made inside Assert.True because that overload takes a message, which
        // lets a failing case name its window.
        Assert.True(open == GameEventManager.IsOpen(GameEvents.Arena), window);
        // The test stores no entry for Dungeon, and such an event must read as closed rather than
        // throw.
        Assert.False(GameEventManager.IsOpen(GameEvents.Dungeon));
    }

    [Fact]
    public void AFailedLoadIsTriedAgainAfterThreeSecondsAndAnnouncedOnce()
    {
        using var online = new OnlineHost();
        online.UseDeadBackend();
        online.MarkCloudReady();
        int announced = 0;
        EngineContext.Current.Events.Subscribe(GameEventManager.EventsLoadedEvent, () => announced++);

        GameEventManager.InitData();
        online.RunUntil(() => DocumentStoreManager.WaitingStatus == DocumentStoreStatus.Faulted);
        // The fault is noticed only after a step of the loop, so this time can lie slightly after
        // the wait began; the 0.05 seconds in the check below leave room for that.
        float failedAt = Engine.Timing.Time.time;
        online.UseBackend(online.Server.Address);
        // The store is started again on the live address, so the pending retry has a working
        // client to load through.
        DocumentStoreManager.Init();
        online.RunUntil(() => announced > 0);

        Assert.True(Engine.Timing.Time.time - failedAt >= GameEventManager.RetrySeconds - 0.05f);
        // Two more retry intervals pass, long enough for a leftover retry to load and announce a
        // second time.
        online.Host.StepSeconds(GameEventManager.RetrySeconds * 2);
        Assert.Equal(1, announced);
        Assert.Equal(17, GameEventManager.AllEvents.Count);
        Assert.Equal("Dungeon-1", GameEventManager.GetEvent(GameEvents.Dungeon)!.EventId);
    }

    [Fact]
    public void WithoutAStoreClientNothingLoadsAndNothingIsRetried()
    {
        // MarkCloudReady is left out here, unlike in the other server tests, so the waiting status
        // stays None. The entry set by hand proves that InitData does not clear the schedule when
        // it cannot load.
        using var online = new OnlineHost();
        GameEventManager.SetEvent(GameEvents.Dungeon, new GameEventModel { EventId = "kept" });
        GameEventManager.InitData();
        online.Host.StepSeconds(GameEventManager.RetrySeconds * 2);
        Assert.Equal(DocumentStoreStatus.None, DocumentStoreManager.WaitingStatus);
        Assert.Equal("kept", GameEventManager.GetEvent(GameEvents.Dungeon)!.EventId);
    }

    [Fact]
    public void ARefreshShowsTheNewRunKeepsADeletedDocumentAndSkipsAnUnknownEvent()
    {
        using var online = new OnlineHost();
        online.MarkCloudReady();
        int announced = 0;
        EngineContext.Current.Events.Subscribe(GameEventManager.EventsLoadedEvent, () => announced++);
        GameEventManager.InitData();
        online.RunUntil(() => announced == 1);
        var store = new DocumentStore(online.Server.Context);
        var renewed = new JsonObject { ["EventName"] = "Dungeon", ["EventId"] = "Dungeon-2", ["IsOpen"] = true, ["EventCustomValues"] = "2" };
        // The new run is written straight to the server's store, so the client's schedule still
        // holds the old one until LoadEvent fetches it.
        online.Run(Task.Run(() => store.SetAsync(DocumentPath.Of(DocumentAccess.Events, "Dungeon"), renewed)));

        int succeeded = 0, failed = 0;
        GameEventManager.LoadEvent(GameEvents.Dungeon, () => succeeded++, () => failed++);
        online.RunUntil(() => succeeded == 1);
        Assert.Equal(("Dungeon-2", "2"), (GameEventManager.GetEvent(GameEvents.Dungeon)!.EventId, GameEventManager.GetEvent(GameEvents.Dungeon)!.EventCustomValues));

        online.Run(Task.Run(() => online.Server.Context.Database.InTransactionAsync(async session =>
            await session.ExecuteAsync("DELETE FROM document WHERE collection = @p0 AND id = @p1", DocumentAccess.Events, "Arena") > 0)));
        // A document that is gone still ends in the success callback, and the entry loaded earlier
        // stays in place. The counters run on through the test, hence 2 here.
        GameEventManager.LoadEvent(GameEvents.Arena, () => succeeded++, () => failed++);
        online.RunUntil(() => succeeded == 2);
        Assert.Equal("Arena-1", GameEventManager.GetEvent(GameEvents.Arena)!.EventId);

        GameEventManager.SetEvent(GameEvents.Xmas, null);
        GameEventManager.LoadEvent(GameEvents.Xmas, () => succeeded++, () => failed++);
        // Neither callback is expected for Xmas, so there is nothing to wait for; a fixed number
        // of steps gives a wrong callback time to arrive.
        online.Host.Step(30);
        Assert.Equal((2, 0), (succeeded, failed));
        Assert.Null(GameEventManager.GetEvent(GameEvents.Xmas));
    }

    /// <summary>
    /// Start and end are Unix seconds, like Now. IsEnable is fixed to true, so a closed result
    /// comes from the type, the switch or the window.
    /// </summary>
    internal static GameEventModel Document(GameEventTypes type, bool isOpen, long start, long end, string id = "run-1") => new()
    {
        EventType = type,
        IsOpen = isOpen,
        IsEnable = true,
        EventId = id,
        StartTime = EventTimestamp.At(start),
        EndTime = EventTimestamp.At(end),
    };
}
