using Engine.Logging;
using Game.Core.Services;
using Game.Data.Saves.Services;
using Game.Data.Texts;

namespace Game.Live.Events;

/// <summary>The timed-event schedule; without the document store there are no events to load, so it holds only what is set locally.</summary>
public static class GameEventManager
{
    private static GameEventSchedule Schedule => HostServices.State<GameEventSchedule>();

    public static void InitData() => Debug.Log("GameEventManager.InitData: stand-in; no timed events.");

    /// <summary>The schedule's entry of the event; null when the schedule has none.</summary>
    public static GameEventModel? GetEvent(GameEvents gameEvent) => Schedule.Events.GetValueOrDefault(gameEvent);

    /// <summary>Puts an event in the local schedule, or takes it out with null.</summary>
    public static void SetEvent(GameEvents gameEvent, GameEventModel? model)
    {
        if (model == null) Schedule.Events.Remove(gameEvent);
        else Schedule.Events[gameEvent] = model;
    }

    public const string LoadEventDataFailedKey = "load_event_data_failed";
    public const string EventNotOpenKey = "event_not_open";

    /// <summary>The home screen's button of each timed event, while the home screen shows it.</summary>
    public static Dictionary<GameEvents, IEventButton> EventController => Schedule.Buttons;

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
