using Engine.Hosting;
using Engine.Logging;
using Engine.Tasks;
using Game.Core.Services;
using Game.Core.Time;
using Game.Core.UI;
using Game.Data.Saves.Services;
using Game.Data.Texts;
using Game.Online;

namespace Game.Live.Events;

/// <summary>
/// The timed-event schedule: the documents of "Events" kept for the whole run, which one is current for an event,
/// whether an event is open now, a refresh of one document, and the home buttons of the events.
/// </summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>The game only reads "Events"; nothing here writes a document.</item>
/// <item>Every query goes through <see cref="ConvertEvent"/>: while the developer test mode is on a live event answers from its twin.</item>
/// <item>Main thread only; the store's replies arrive there before any callback runs.</item>
/// </list>
/// </remarks>
public static class GameEventManager
{
    public const string Collection = "Events";
    public const string EventsLoadedEvent = "OnGameEventsLoaded";
    public const string LoadEventDataFailedKey = "load_event_data_failed";
    public const string EventNotOpenKey = "event_not_open";

    /// <summary>Game-time seconds between a failed full load and the next try.</summary>
    public const float RetrySeconds = 3f;

    private static GameEventSchedule Schedule => HostServices.State<GameEventSchedule>();

    /// <summary>The documents of the last load, in store order.</summary>
    public static IReadOnlyList<GameEventModel> AllEvents => Schedule.Events;

    /// <summary>The home screen's button of each timed event; a button replaces an earlier one of its event.</summary>
    public static Dictionary<GameEvents, IEventButton> EventController => Schedule.Buttons;

    /// <summary>Empties the schedule and loads every document of "Events"; a failed load is tried again after <see cref="RetrySeconds"/> of game time until one succeeds.</summary>
    /// <remarks>Without the document-store client nothing is loaded and no retry is scheduled.</remarks>
    public static void InitData()
    {
        if (DocumentStoreManager.db == null)
        {
            Debug.Log("GameEventManager.InitData: no document store; no timed events.");
            return;
        }
        Schedule.Events.Clear();
        Load().Forget();
    }

    private static async Task Load()
    {
        var received = new List<GameEventModel>();
        bool loaded = false;
        await DocumentStoreManager.GetAllDocuments(received, Collection, () => loaded = true, null);
        if (loaded)
        {
            Schedule.Events.AddRange(received);
            EventLoaded();
            return;
        }
        Debug.LogWarning($"GameEventManager: the timed events did not load; trying again in {RetrySeconds} s.");
        await GameTask.DelaySeconds(RetrySeconds, DelayType.DeltaTime);
        InitData();
    }

    /// <summary>Emits "OnGameEventsLoaded": every home event button and the mode screens re-read their documents.</summary>
    public static void EventLoaded() => EngineContext.Current.Events.Emit(EventsLoadedEvent);

    /// <summary>The current document of the event (its twin in test mode); null when none is loaded.</summary>
    public static GameEventModel? GetEvent(GameEvents gameEvent) => Find(ConvertEvent(gameEvent).ToString());

    private static GameEventModel? Find(string name)
    {
        var events = Schedule.Events;
        for (int i = 0; i < events.Count; i++)
        {
            if (events[i].EventName == name) return events[i];
        }
        return null;
    }

    /// <summary>
    /// Reads the event's document again; on success it replaces the entry and <paramref name="onSuccess"/> runs, on a
    /// failed read <paramref name="onFailed"/>. Without an entry (none loaded, or a full load running) nothing happens.
    /// </summary>
    /// <remarks>A document deleted meanwhile keeps the entry it had: the run goes on with what was last known.</remarks>
    public static void LoadEvent(GameEvents gameEvent, Action? onSuccess, Action? onFailed)
    {
        string name = ConvertEvent(gameEvent).ToString();
        if (Find(name) == null) return;
        Refresh(name, onSuccess, onFailed).Forget();
    }

    private static async Task Refresh(string name, Action? onSuccess, Action? onFailed)
    {
        var fetched = new GameEventModel();
        bool read = false;
        await DocumentStoreManager.GetDocument(fetched, Collection, name, () => read = true, onFailed);
        if (!read) return;
        if (fetched.EventName != name)
            Debug.LogWarning($"GameEventManager: the event \"{name}\" has no document now; its last values are kept.");
        else if (Find(name) is { } entry)
            Schedule.Events[Schedule.Events.IndexOf(entry)] = fetched;
        onSuccess?.Invoke();
    }

    /// <summary>
    /// Whether the event is open now on the online clock: a <see cref="GameEventTypes.Custom"/> window from its start to
    /// its end, both included, while switched on; a <see cref="GameEventTypes.WeekLoop"/> exactly while switched on; no other type.
    /// </summary>
    public static bool IsOpen(GameEvents gameEvent)
    {
        if (GetEvent(gameEvent) is not { } doc) return false;
        return doc.EventType switch
        {
            GameEventTypes.Custom => doc.IsOpen && IsWithin(doc, TimeManager.GetOnlineNow()),
            GameEventTypes.WeekLoop => doc.IsOpen,
            _ => false,
        };
    }

    /// <summary>Whether <paramref name="now"/> lies in the document's timestamps, both bounds included.</summary>
    public static bool IsWithin(GameEventModel doc, long now) => doc.StartSeconds <= now && now <= doc.EndSeconds;

    /// <summary>The event a query is answered from: its test twin while the developer test mode is on, else itself.</summary>
    public static GameEvents ConvertEvent(GameEvents gameEvent)
    {
        if (!GameSystems.Cheat.EventTestMode) return gameEvent;
        return gameEvent switch
        {
            GameEvents.Adventure => GameEvents.AdventureTest,
            GameEvents.Dungeon => GameEvents.DungeonTest,
            GameEvents.Arena => GameEvents.ArenaTest,
            GameEvents.TravelNpc => GameEvents.TravelNpcTest,
            GameEvents.TravelGacha => GameEvents.TravelGachaTest,
            GameEvents.BlackFriday => GameEvents.BlackFridayTest,
            GameEvents.Xmas => GameEvents.XmasTest,
            GameEvents.LunarNewYear => GameEvents.LunarNewYearTest,
            _ => gameEvent,
        };
    }

    /// <summary>The live event a twin stands for (<c>AdventureTest</c> → <c>Adventure</c>); a live event is itself.</summary>
    public static GameEvents LiveEvent(GameEvents gameEvent) => gameEvent switch
    {
        GameEvents.AdventureTest => GameEvents.Adventure,
        GameEvents.DungeonTest => GameEvents.Dungeon,
        GameEvents.ArenaTest => GameEvents.Arena,
        GameEvents.TravelNpcTest => GameEvents.TravelNpc,
        GameEvents.TravelGachaTest => GameEvents.TravelGacha,
        GameEvents.BlackFridayTest => GameEvents.BlackFriday,
        GameEvents.XmasTest => GameEvents.Xmas,
        GameEvents.LunarNewYearTest => GameEvents.LunarNewYear,
        _ => gameEvent,
    };

    /// <summary>Puts a document in the schedule in place of the event's own (or takes it out with null); for tests and developer tools.</summary>
    public static void SetEvent(GameEvents gameEvent, GameEventModel? model)
    {
        string name = gameEvent.ToString();
        Schedule.Events.RemoveAll(e => e.EventName == name);
        if (model == null) return;
        model.EventName = name;
        Schedule.Events.Add(model);
    }

    /// <summary>Acts as a tap on the event's home button; without a button, "load_event_data_failed" while the schedule holds no such event, else "event_not_open".</summary>
    public static void PressEventButton(GameEvents gameEvent)
    {
        if (Schedule.Buttons.TryGetValue(gameEvent, out var button))
        {
            button.OnClick();
            return;
        }
        DataServices.Toasts.ShowSimpleMessage(GetEvent(gameEvent) == null ? LoadEventDataFailedKey : EventNotOpenKey, LocalizeCategory.Common);
    }
}
